using Brassvale.Game.Tests;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// Does a disturbance between two frames, once at each step of the tutorial that stands, while the player follows
/// what is shown; or, for a row of one step, at that step alone.
/// </summary>
internal sealed class TableHabit
{
    public const int Narrow = 450, Wide = 1280, Height = 800;

    private const float WhileOpening = 0.15f;
    private const int AtOnceFrames = 2;

    // The headless game goes away as the desktop's window reports a minimise, or a gap between frames longer than it allows.
    private static readonly Dictionary<Disturbance, TimeSpan> Away = new()
    {
        [Disturbance.ShortMinimise] = TimeSpan.FromSeconds(5),
        [Disturbance.LongMinimise] = TimeSpan.FromSeconds(11),
        [Disturbance.LongestMinimise] = TimeSpan.FromMinutes(5),
        [Disturbance.FrameGap] = TimeSpan.FromSeconds(30),
    };

    private readonly HeadlessGame _game;
    private readonly Disturbance _disturbance;
    private readonly int _onlyStep;
    private readonly Func<string> _savedMark;
    private readonly List<(BaseWindow Window, int Frame, float Time)> _asked = [];
    private readonly HashSet<(int, Type)> _closed = [];
    private readonly List<(BaseWindow Window, string Where)> _pressedClose = [];
    private (int Tutorial, int Step) _step = (-1, -1);
    private int _stepBegan;
    private bool _doneAtStep;

    /// <param name="savedMark">A mark of the save on disk, kept with each step at which the tutorial stands.</param>
    public TableHabit(HeadlessGame game, Disturbance disturbance, int onlyStep, Func<string> savedMark)
    {
        (_game, _disturbance, _onlyStep, _savedMark) = (game, disturbance, onlyStep, savedMark);
        game.BetweenFrames = Between;
        if (disturbance is not (Disturbance.CloseAtOnce or Disturbance.CloseWhileOpening)) return;
        game.Windows.WindowAskedEvent += window => _asked.Add((window, Time.FrameCount, Time.UnscaledNow));
        game.Windows.WindowClosedEvent += OnClosed;
    }

    /// <summary>The steps, as "tutorial/step", at which the disturbance came.</summary>
    public List<string> Disturbed { get; } = [];

    /// <summary>The steps of the row's tutorial at which it stood over a frame, in their order.</summary>
    public List<StoodStep> Stood { get; } = [];

    private static bool IsTutorials(BaseWindow window) => window is TutorialWindow or TutorialOverScreenWindow;

    private void Between()
    {
        var tutorial = _game.Tutorial();
        if (!tutorial.IsRunning || tutorial.GetConfig() is not { } row) return;
        if ((row.Region, row.StepId) != _step)
        {
            (_step, _stepBegan, _doneAtStep) = ((row.Region, row.StepId), Time.FrameCount, _disturbance == Disturbance.None);
            Stood.Add(new StoodStep(row.StepId, _savedMark()));
            if (_onlyStep > 0 && row.StepId != _onlyStep) _doneAtStep = true;
        }

        if (_disturbance is Disturbance.CloseAtOnce or Disturbance.CloseWhileOpening) CloseWhatOpens();
        else if (!_doneAtStep && (_disturbance != Disturbance.FrameGap || Time.FrameCount > _stepBegan))
        {
            _doneAtStep = true;
            if (Disturb()) Disturbed.Add($"{_step.Tutorial}/{_step.Step}");
        }
    }

    /// <summary>Answers whether the disturbance could be done at this moment.</summary>
    private bool Disturb()
    {
        switch (_disturbance)
        {
            case Disturbance.ShortMinimise or Disturbance.LongMinimise or Disturbance.LongestMinimise or Disturbance.FrameGap:
                _game.SkipTime(Away[_disturbance]);
                return true;
            case Disturbance.Resize:
                Screen.Resize(Screen.Width == Narrow ? Wide : Narrow, Height);
                return true;
            case Disturbance.WheelPrize:
                return TablePrizes.SpinTheWheel(_game);
            case Disturbance.MailClaim:
                return TablePrizes.ClaimAMessage(_game);
            case Disturbance.RankUp:
                return RiseARank();
            case Disturbance.Kill or Disturbance.KillToCopy:
                Disturbed.Add($"{_step.Tutorial}/{_step.Step}");
                throw new KilledHere();
            default:
                return false;
        }
    }

    private bool RiseARank()
    {
        if (_game.Container.TryResolve<RankSystem>() is not { NextRank: { } next }) return false;
        _game.Get<ICurrencySystem>().GetCurrency(GameParamType.Prestige)!.SetValue(next.Exp, true);
        return true;
    }

    /// <summary>Presses the X of each window that came up, once for each step and kind of window, as soon as it is drawn or while it opens.</summary>
    private void CloseWhatOpens()
    {
        for (var i = _asked.Count - 1; i >= 0; i--)
        {
            var (window, frame, time) = _asked[i];
            var due = _disturbance == Disturbance.CloseAtOnce ? Time.FrameCount - frame >= AtOnceFrames : Time.UnscaledNow - time >= WhileOpening;
            if (!due) continue;
            _asked.RemoveAt(i);
            if (IsTutorials(window) || !window.IsLive || window.CloseButton is not { IsLive: true } close) continue;
            if (!_closed.Add((_step.Step, window.GetType()))) continue;
            Input.QueueMove(close.ScreenCenter);
            Input.QueueDown(close.ScreenCenter);
            Input.QueueUp(close.ScreenCenter);
            _pressedClose.Add((window, $"{_step.Tutorial}/{_step.Step} {window.GetType().Name}"));
        }
    }

    /// <summary>A close counts once the window leaves: a press that it refused disturbed nothing.</summary>
    private void OnClosed(BaseWindow window)
    {
        if (_pressedClose.FindIndex(pressed => pressed.Window == window) is var i and >= 0)
        {
            Disturbed.Add(_pressedClose[i].Where);
            _pressedClose.RemoveAt(i);
        }
    }
}

/// <summary>Ends what the player was doing at the frame of the kill.</summary>
internal sealed class KilledHere : Exception;
