/*
 * Drives the archive from CollectionSystem. Init makes one row per boss in the balance table, Open
 * redraws them, and while enabled the window follows the collection's events. Points and resets
 * cause a full Redraw, whereas timer ticks touch the countdown label alone. A row's boss is fixed,
 * but its place changes with the day.
 */
namespace Brassvale.Game.Cards;

/// <summary>The evidence archive: today's case, the bosses to come and the time to the next one.</summary>
public sealed partial class SignaturesWindow : BaseWindow
{
    [Inject] private readonly CollectionSystem _collection = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;

    private readonly List<SignatureItemUI> _items = [];
    /// <summary>
    /// The last whole second drawn by a tick; lets OnTimerUpdate skip ticks that would give the
    /// same text.
    /// </summary>
    private int _shownSecond;

    public override void Init()
    {
        foreach (var boss in _balance.DefaultBalance.Collections) _items.Add(_scroll.Content.Add(new SignatureItemUI(boss)));
        _bar.Init(_balance.DefaultBalance.SignatureCollectionRewards);
        _offerPanel.Init();
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        Redraw();
        _offerPanel.Redraw();
        _scroll.ScrollPosition = 0;
        base.Open(list);
    }

    protected override void OnOpened()
    {
        // Rows that are not hunted return at once, so just today's unfinished boss moves.
        foreach (var item in _items) item.PlayAnimation();
        base.OnOpened();
    }

    public void PlayTutorial() => TutorialPulse.Play(_bar, () =>
    {
        _scroll.Content.Find<SignatureItemUI>()?.PlayAnimation();
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.SignatureWindowTutorialComplete);
    });

    protected override void OnEnable()
    {
        base.OnEnable();
        _collection.OnTimerUpdate += OnTimerUpdate;
        _collection.OnTimerComplete += RedrawCountdown;
        _collection.OnPointsProgressUpdate += OnPointsChanged;
        _collection.Reset += Redraw;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _collection.OnTimerUpdate -= OnTimerUpdate;
        _collection.OnTimerComplete -= RedrawCountdown;
        _collection.OnPointsProgressUpdate -= OnPointsChanged;
        _collection.Reset -= Redraw;
    }

    private void OnPointsChanged(GameProgress points)
    {
        // Points may change before Init has built the rows; Open redraws anyway, so skipping loses
        // nothing.
        if (Inited) Redraw();
    }

    private void OnTimerUpdate(GameProgress countdown)
    {
        if ((int)countdown.LeftValue == _shownSecond) return;
        _shownSecond = (int)countdown.LeftValue;
        RedrawCountdown();
    }

    private void RedrawCountdown() => _countdown.Text = _collection.IsCountdownOver
        ? "COMPLETE".ToLocalized()
        : $"{"NEXT_BOSS_IN".ToLocalized()}: {_collection.GetTimeString()}";

    private void Redraw()
    {
        var (points, day) = (_collection.GetProgress(), _collection.CurrentDay);
        // A current day below 1 still shows boss 1.
        _top.Redraw(Math.Max(day, 1), points.IsCompleted);
        _bar.ShowTotal(points.CurrentValue);
        _bar.ShowReached(points.CurrentValue);
        _bar.Fill = points.ProgressValue;
        RedrawCountdown();
        // False sorts before true and OrderBy is stable, so passed bosses go to the end in table
        // order. With ids 1 to 5 and day 3 the rows run 3, 4, 5, 1, 2 and get places 1 to 5.
        foreach (var (index, item) in _items.OrderBy(item => item.Config.Id < day).Index())
        {
            item.SetAsLastSibling();
            item.Redraw(index + 1);
        }
    }
}
