/*
 * Runs on one looped timer, created paused and played once the rank suffices. Each completed lap
 * tries to place a single find on a free map point, and a tap on it pays the stored amount and
 * frees the point. InitGameLogic must run before InitSceneObjects, since the latter may play the
 * timer the former creates.
 */
namespace Brassvale.Game.Progression;

/// <summary>From a certain rank on, leaves small finds around the map that are worth a share of the income.</summary>
public sealed class OnTapRewardSystem(
    GameProgressFactory progresses,
    GameBalanceConfigs balance,
    OnTapRewardFactory factory,
    MapPointsFactory mapPoints,
    ICurrencySystem currency,
    LevelViewConfig levelView,
    WorldTextFactory texts,
    MoneyFxFactory moneyFx,
    GameFlags flags,
    GameParamFactory parameters,
    ResourceBubbleFactory bubbles,
    SoundSystem sounds) : IInitGameLogic, IInitSceneObjects
{
    /// <summary>
    /// Its count is checked against the scene limit, and its values are the occupied points.
    /// </summary>
    private readonly Dictionary<OnTapRewardView, PointView> _spawned = [];
    private GameProgress _timer = null!;
    private GameParam _rank = null!;
    private PointView[] _points = [];

    public void InitGameLogic()
    {
        _timer = progresses.CreateProgress(GameProgressOwnerType.OnTapRewardSystem, GameParamType.Timer,
            balance.DefaultBalance.OnTapRewardStartDelay, 1, looped: true, updatable: true, global: false, save: false,
                resetIfExist: true);
        _timer.Pause().CompletedEvent += TrySpawn;
    }

    public void InitSceneObjects()
    {
        _rank = parameters.GetParam(GameParamOwnerType.GameSystem, GameParamType.Rank)!;
        _points = mapPoints.GetAllPoints(PointType.OnTapRewardSpawnPoint);
        _rank.UpdatedEvent += StartIfUnlocked;
        flags.OnFlagRemove += _ => StartIfUnlocked();
        if (!flags.Has(GameFlag.TutorialRunning)) StartIfUnlocked();
    }

    private void StartIfUnlocked()
    {
        if (_rank.IntValue >= balance.DefaultBalance.OnTapRewardUnlockRank) _timer.Play();
    }

    private void TrySpawn()
    {
        // A rank update can start the timer during the tutorial, so the lap is discarded here;
        // removing any flag later rechecks the rank and plays it again.
        if (flags.Has(GameFlag.TutorialRunning))
        {
            _timer.Reset(false).Pause();
            return;
        }

        var values = balance.DefaultBalance;
        if (_spawned.Count >= values.OnTapRewardMaxOnScene) return;
        // The first lap lasts the start delay; from here on laps use the retry delay, even if this
        // attempt places nothing.
        _timer.SetTarget(values.OnTapRewardTrySpawnDelay);

        var amount =
            CalculationNewSystem.IdleShare(values.OnTapRewardTimeToAmount, currency.GetCurrencyValue(GameParamType.Income));
        if (amount <= 0 || levelView.GetOnTapRewardViewConfig(OnTapRewardViewType.None) is not { } look) return;
        if (Random.RandomValue(_points.Except(_spawned.Values).ToList()) is not { } point) return;

        // The amount is fixed now, so later income changes do not alter it.
        var view = factory.Spawn(point, new OnTapRewardData(levelView.GetRefParam(GameParamType.Soft), amount, look));
        view.OnViewTaped += OnViewTaped;
        _spawned.Add(view, point);
    }

    private void OnViewTaped(OnTapRewardView view)
    {
        view.OnViewTaped -= OnViewTaped;
        // Data is still set, because the view clears it only after this event.
        var (type, amount, look) = view.Data!;
        currency.AddCurrency(type, amount, GetRewardPlace.OnTapRewards);
        texts.SpawnText($"<sprite name={levelView.GetSoftSpriteViewParam()}>+{amount.ToAmountString()}", view);
        bubbles.SpawnResourceBubble(type, amount, Input.PointerPosition, randomOffset: 100);
        sounds.PlaySound(GameSoundType.RewardReceive);
        moneyFx.SpawnWithDifferentMat(view, look.CustomFxMat);
        _spawned.Remove(view);
    }
}
