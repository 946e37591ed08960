/*
 * Turns a stretch of time into the income the level would earn in it. Redraw recalculates the sum
 * and stores it in _income, which the title, the gain and the bubble all use, so a press credits
 * the amount last drawn.
 */
namespace Brassvale.Game.Store;

/// <summary>The soft income of some hours at once, for hard currency.</summary>
public sealed class TimeSkipStoreItemUI(int id) : CurrencyStoreItemUI(id, "OfflineCash", Theme.Cream)
{
    [Inject] private readonly ICalculationSystem _calculation = null!;
    [Inject] private readonly LevelSystem _levelSystem = null!;
    [Inject] private readonly LevelViewConfig _levelViewConfig = null!;

    private float _income;

    /// <summary>
    /// Event levels pay in their own soft currency, so the type is looked up at each use.
    /// </summary>
    private GameParamType SoftType => _levelSystem.IsEvent() ? GameParamType.EliteSoft : GameParamType.Soft;

    protected override (GameParamType, float) Gain => (SoftType, _income);
    protected override (SpendCurrencyPlace, GetRewardPlace) Places =>
        (SpendCurrencyPlace.StoreWindowTimeSkip, GetRewardPlace.StoreWindowTimeSkip);
    protected override (GameParamType, float) Bubble => (_levelViewConfig.GetSoftSpriteViewParam(), _income);

    public override void Init(InApp inApp)
    {
        base.Init(inApp);
        Text2 = PriceText;
        Button.SetInteractable(true);
        Body.Add(Kit.Caption().Wrapped()).Text = ((float)inApp.Config.Amount).ToTimeStr(2, true, true);
    }

    public override void Redraw()
    {
        base.Redraw();
        if (InApp is null) return;
        _income = _calculation.GetIncomeByTime(InApp.Config.Amount);
        // Without income the button goes away, so a player cannot pay for nothing. The title is
        // written after this call, which clears it when there is no offer.
        ShowOffer(_income > 0);
        if (_income > 0)
            Text1.Text = $"<sprite name={_levelViewConfig.GetSoftSpriteViewParam()}>{_income.ToAmountString()}";
    }
}
