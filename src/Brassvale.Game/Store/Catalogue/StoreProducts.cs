namespace Brassvale.Game.Store;

/// <summary>The products that windows and buttons name by id. The catalogue itself is a balance sheet.</summary>
public static class StoreProducts
{
    public const int FreeBox = 1;
    public const int NoAds = 10;
    public const int NoAdsBundle = 11;
    public const int Helicopter = 19;
    public const int StarterPack = 20;
    public const int StarterPackSale = 21;
    public const int GrowthFund = 30;
    public const int PiggyBank = 31;
    public const int FirstOffer = 40;
}
