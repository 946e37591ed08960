/*
 * Init creates the stored amount and the cycle timer, and has to run before anything else here
 * works, so the constructor leaves the view inactive. Each completed cycle calls Produce, which
 * adds to the stored amount and redraws the bubble. A tap reaches ClickBubble, which pays out the
 * whole amount and empties it. The timer runs on in either case, so uncollected production piles
 * up.
 */
namespace Brassvale.Game.Station;

/// <summary>
/// The laboratory's production: a gauge for the running cycle, and a bubble with all that has not been collected.
/// </summary>
public sealed class LaboratoryRoomBubbleView : IncomeBubbleView
{
    [Inject] private readonly GameProgressFactory _progresses = null!;
    [Inject] private readonly GameParamFactory _parameters = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly ImprovementsFxFactory _effects = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly FlagWaiter _waiter = null!;
    [Inject] private readonly IMath _math = null!;
    [Inject] private readonly SoundSystem _sound = null!;

    private readonly UiShape _fill = new(Theme.Premium, UiShape.Pill) { Fill = 0 };
    private RoomViewConfig _room = null!;
    private GameProgress _cycle = null!;
    private GameParam _stored = null!;

    public LaboratoryRoomBubbleView() : base("Improvements")
    {
        Add(new WorldPanel { MinScale = 0.85f }.At(Anchors.Top, y: -6)
            .With(new UiShape(Theme.Ink, UiShape.Pill).Size(130, 32).Pad(6).With(_fill)));
        Active = false;
    }

    // Boosts can halve the cycle, but no more.
    private float CycleTime =>
        MathF.Max(_math.GetValue(GameParamType.ImprovementsCycle, 1, _room.ProductionCycle), (int)(_room.ProductionCycle * 0.5f));

    public void Init(RoomViewConfig room)
    {
        // Set first, because CycleTime reads the room when the progress is created below.
        _room = room;
        _stored = _parameters.CreateParam(GameParamOwnerType.TycoonLaboratoryRoom, GameParamType.Improvements);
        _cycle = _progresses.CreateProgress(
            GameProgressOwnerType.TycoonLaboratoryRoom, GameParamType.TycoonRoomItemCycle, CycleTime, 1);
        _cycle.UpdatedEvent += () => _fill.Fill = _cycle.ProgressValue;
        _cycle.CompletedEvent += Produce;
        _cycle.Pause();
        // Only production waits for the flag; the view itself is shown at the end of Init.
        _waiter.WhenSet(GameFlag.ImprovementsUnlocked, () => _cycle.Play());
        ShowAmount(_stored.Value);
        Active = true;
    }

    protected override void ClickBubble()
    {
        // The payment has to come before the reset to 0 below, or it would pay nothing.
        _currency.AddCurrency(_room.IncomeType, _stored.Value, GetRewardPlace.LaboratoryRoom);
        _effects.Spawn(this);
        _stored.SetValue(0, true);
        ShowAmount(0);
        _sound.PlaySound(GameSoundType.RewardReceive);
        _flags.ReportToTutorial(GameEvents.TapLaboratoryBubble);
    }

    private void Produce()
    {
        _stored.Change(_math.GetValue(_room.IncomeType, 1, _room.Income));
        ShowAmount(_stored.Value);
        // Sets the next cycle's length from the current boosts. With a ProductionCycle of 25 the
        // lower limit is (int)12.5, so a boosted value of 10 gives 12.
        _cycle.SetTarget(CycleTime);
        _flags.ReportToTutorial(GameEvents.WaitLaboratoryBubble);
    }
}
