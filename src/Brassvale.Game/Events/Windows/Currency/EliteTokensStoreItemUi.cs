/*
 * A store item that sells event tokens, giving its base class the gain, the places and the bubble
 * to use, and writing its own amount and price texts.
 */
namespace Brassvale.Game.Events;

/// <summary>The event's tokens for gems.</summary>
public sealed class EliteTokensStoreItemUi(int id) : CurrencyStoreItemUI(id, nameof(GameParamType.EliteTokens), Theme.Lilac)
{
    [Inject] private readonly LevelViewConfig _view = null!;

    /// <summary>
    /// Used for the sprite and the bubble only; the gain stays EliteTokens. It holds this default
    /// until base.Init has returned.
    /// </summary>
    private GameParamType _refTokensParamType = GameParamType.EliteTokens;

    /// <summary>
    /// Needs InApp to be set: reading the gain or the bubble without it throws.
    /// </summary>
    protected override (GameParamType, float) Gain => (GameParamType.EliteTokens, InApp!.Config.Amount);
    protected override (SpendCurrencyPlace, GetRewardPlace) Places =>
        (SpendCurrencyPlace.StoreWindowTokens, GetRewardPlace.StoreWindowTokens);
    protected override (GameParamType, float) Bubble => (_refTokensParamType, InApp!.Config.Amount);

    public override void Init(InApp inApp)
    {
        base.Init(inApp);
        _refTokensParamType = _view.GetRefParam(GameParamType.Tokens);
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        if (InApp?.Config is not { } row) return;
        Text1.Text = $"<sprite name={_refTokensParamType}>{row.Amount.ToAmountString()}";
        Text2 = PriceText;
    }
}
