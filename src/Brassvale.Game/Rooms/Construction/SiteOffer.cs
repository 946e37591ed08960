namespace Brassvale.Game.Rooms;

/// <summary>What a room's row and a building's row have in common: the terms on which it is built.</summary>
public readonly record struct SiteOffer(
    string Title, string Text, string Picture, GameParamType PriceType, float Price, int ReqRank, int BuildTime)
{
    public static SiteOffer Of(RoomViewConfig row) => new(
        RoomNames.Title(row.RoomId), RoomNames.Text(row.RoomId), RoomNames.Picture(row.RoomId),
        row.PriceType, row.Price, row.ReqRank, row.BuildTime);

    public static SiteOffer Of(BuildingItemConfig row) => new(
        RoomNames.BuildingTitle(row.BuildingId), RoomNames.BuildingText(row.BuildingId),
        RoomNames.BuildingPicture(row.BuildingId), row.PriceType, row.Price, row.ReqRank, row.BuildTime);

    public bool IsAffordable(ICurrencySystem currency) => Price <= 0 || currency.IsEnoughCurrency(PriceType, Price);
}
