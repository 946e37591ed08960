/*
 * Builds the window: the stage with the turning wheel, the epic progress, the spin buttons and the
 * piggy bank line. Button presses are wired here to the handlers in the other half of the class,
 * which also decides what is visible. Only the wheel node turns; rim, hub and pointer are its
 * siblings and stand still.
 */
namespace Brassvale.Game.Progression;

public partial class WheelOfFortuneWindow
{
    private const float WheelSize = 1040, HubSize = 230;

    /// <summary>
    /// Init takes these in turn by slot index and starts over when they run out, so slot 6 is Sky
    /// again.
    /// </summary>
    private static readonly Color[] SlotColors = [Theme.Sky, Theme.Gold, Theme.Premium, Theme.Buy, Theme.Orange, Theme.Blue];

    private readonly WheelObjectView _wheel = new WheelObjectView().Size(WheelSize);
    private readonly WaitingBaseButton _buttonFree = Kit.AdButton("FREE");
    private readonly BaseButton _buttonHard = Kit.Button(null, Theme.Premium, "HudWheel");
    private readonly BaseButton _buttonFreeSoftSpin = Kit.Button("FREE_SOFT_SPIN", Theme.Buy, "HudWheel");
    private readonly BaseButton _buttonSkip = Kit.Button("TAP_TO_SKIP", Theme.Orange);
    private readonly TimerChip _timer = Kit.Timer();
    private readonly UiLabel _piggyBank = Kit.Text();
    private readonly UiLabel _spinsToEpicMessage = Kit.Text().Wrapped();
    private readonly ProgressBar _spinsToEpic = Kit.Bar(Theme.Premium, 60);
    private readonly UiParticles _celebration = Kit.Confetti();
    private readonly ItemTile _prize = Kit.Tile(null, 380, Theme.Gold);
    private readonly UiNode _spinButtons = Kit.Row().Gap(30).Justify(UiJustify.Center).AlignItems(UiAlign.Start);

    public WheelOfFortuneWindow()
    {
        // The disc is 60 wider than the wheel, which leaves a border of 30 on each side.
        var rim = Kit.Disc(Theme.Ink, WheelSize + 60).On(Anchors.Center);
        var hub = Kit.Disc(Theme.White, HubSize).Bordered(Theme.Ink, 12).On(Anchors.Center)
            .With(Kit.Icon("Star", HubSize * 0.6f).On(Anchors.Center));
        var pointer = Kit.Icon("WheelPointer", 190).On(Anchors.Top, 0, 20);
        // The order sets the layers: the rim lies behind the wheel, while hub, pointer, prize and
        // confetti lie in front.
        var stage = Kit.Stack(Kit.Rays(1500).Faded(0.35f), rim, _wheel.On(Anchors.Center), hub, pointer,
                _prize.On(Anchors.Center).Hidden(), _celebration.On(Anchors.Center))
            .Size(WheelSize + 80, WheelSize + 120);
        // The diamond and daily buttons share one spot, and RedrawButtons activates one of the
        // two. The skip button shares the space of the whole button row, which is hidden while the
        // wheel turns.
        Dialog("WHEEL_OF_FORTUNE_TITLE",
            Kit.Banner(Theme.Sky, stage).AsStack().Clipped().Pad(10),
            Kit.Column(_spinsToEpicMessage, _spinsToEpic).Gap(16),
            Kit.Stack(_spinButtons.With(
                    Kit.Column(_buttonFree.Does(OnPressedFree).MinWidth(480), _timer).Gap(12),
                    Kit.Stack(_buttonHard.Does(OnPressedHard).MinWidth(480), _buttonFreeSoftSpin.Does(OnPressedFreeSoftSpin).MinWidth(480))),
                _buttonSkip.Does(OnPressedSkip).At(Anchors.Top).MinWidth(620)).MinHeight(240),
            _piggyBank).WithIcon("HudWheel");
        // Opening the window must not set off the confetti; Grant plays it with the prize.
        _celebration.PlayOnEnable = false;
    }

    /// <summary>The prize rises over the wheel for a moment.</summary>
    private void ShowPrize(string sprite, string amount)
    {
        // An earlier sequence still running would hide the new prize through its final callback.
        _prize.KillTweens();
        _prize.Set(sprite, amount).Scaled(0.2f).Active = true;
        // The prize is visible for 1.95 seconds in all: 0.35 growing, 1.4 standing and 0.2
        // shrinking.
        Tweens.Sequence(_prize)
            .Append(_prize.TweenScale(1, 0.35f).SetEase(Ease.OutBack))
            .AppendInterval(1.4f)
            .Append(_prize.TweenScale(0, 0.2f))
            .AppendCallback(() => _prize.Active = false);
    }

    public WaitingBaseButton FreeButton => _buttonFree;
    public string PrizeText => _prize.Active ? _prize.Label.Text : "";
    public BaseButton HardButton => _buttonHard;
    public BaseButton DailyButton => _buttonFreeSoftSpin;
    public BaseButton SkipButton => _buttonSkip;
    public float WheelAngle => _wheel.Roll;
    public IReadOnlyList<WheelItemsView> Slots => _rewardsView;
}
