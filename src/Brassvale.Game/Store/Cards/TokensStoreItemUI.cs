/*
 * Sells a fixed amount taken straight from the product's settings, so title and price are written
 * once in Init and need no redraw. The inherited press handler does the exchange and shows the
 * same amount in the bubble.
 */
namespace Brassvale.Game.Store;

/// <summary>Tokens for hard currency.</summary>
public sealed class TokensStoreItemUI(int id) : CurrencyStoreItemUI(id, "Tokens", Theme.Mint)
{
    protected override (GameParamType, float) Gain => (GameParamType.Tokens, InApp!.Config.Amount);
    protected override (SpendCurrencyPlace, GetRewardPlace) Places =>
        (SpendCurrencyPlace.StoreWindowTokens, GetRewardPlace.StoreWindowTokens);
    protected override (GameParamType, float) Bubble => Gain;

    public override void Init(InApp inApp)
    {
        base.Init(inApp);
        Text1.Text = $"<sprite name=Tokens>{inApp.Config.Amount.ToAmountString()}";
        Text2 = PriceText;
    }
}
