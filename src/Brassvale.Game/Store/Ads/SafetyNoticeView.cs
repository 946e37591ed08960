/*
 * Shows one film at a time in a canvas of its own, with a countdown and a close button. Play takes
 * the film and a callback, Update moves the clock and redraws, and End clears up and reports, with
 * true when the time ran out and false when the player closed it. The film field doubles as the
 * playing flag.
 */
namespace Brassvale.Game.Store;

/// <summary>Plays a safety notice over everything else. It runs on real time, whatever the game does.</summary>
public sealed class SafetyNoticeView : Node, IUpdatable
{
    public const float Duration = 5;
    private const int AboveAllWindows = 1000;

    private readonly UiShape _screen = new UiShape(Theme.DeepDim).Solid().Cover().Hidden();
    private readonly UiNode _picture = new UiNode().Size(SafetyFilm.Width, SafetyFilm.Height).Clipped();
    private readonly UiLabel _message = Kit.Title().Wrapped();
    private readonly ProgressBar _time = Kit.Bar(Theme.Gold, 72);
    private SafetyFilm? _film;
    private Action<bool>? _ended;
    private float _elapsed;
    private int _secondsLeft;

    public SafetyNoticeView() => Add(new UiCanvas(AboveAllWindows)).Add(_screen.With(
        Kit.Panel(Theme.Blue,
                Kit.Row(Kit.Icon("Badge", 120), Kit.Title("NOTICE_TITLE").Left().Grow(),
                    CloseButton.Does(() => End(watched: false))),
                _picture, _message.Height(200), _time)
            .Pad(Theme.Padding).Rounded(Theme.WindowRadius).Bordered(Theme.White, 10).Width(SafetyFilm.Width + 2 * Theme.Padding)
            .At(Anchors.Center)));

    public BaseButton CloseButton { get; } = Kit.IconButton("Close", Theme.Alert);
    public bool IsPlaying => _film != null;

    /// <param name="ended">Told whether the notice was watched to its end.</param>
    public void Play(SafetyFilm film, Action<bool> ended)
    {
        (_film, _ended, _elapsed, _secondsLeft) = (_picture.Add(film), ended, 0, 0);
        (_message.Token, _screen.Active) = (film.Token, true);
        // Draws the first frame at once, so the props are not seen unposed before the next Update.
        Draw();
    }

    public void Update(float deltaTime)
    {
        if (!IsPlaying) return;
        // Ignores the deltaTime passed in, so a paused or slowed game does not hold up the notice.
        _elapsed += Time.UnscaledDelta;
        if (_elapsed >= Duration) End(watched: true);
        else Draw();
    }

    private void Draw()
    {
        _film!.Pose(_elapsed);
        _time.Value = _elapsed / Duration;
        var left = (int)MathF.Ceiling(Duration - _elapsed);
        // Writes the text when the whole second changes: 0.3 seconds in still gives 5, and 1.0
        // gives 4. Play sets the old value to 0, which never matches the opening 5, so the first
        // draw writes it.
        if (left != _secondsLeft) _time.Text = "NOTICE_REWARD_IN".ToLocalized().Replace("%1", $"{_secondsLeft = left}");
    }

    private void End(bool watched)
    {
        // Kept aside because the fields are cleared before the call: whoever is told finds
        // IsPlaying false and may start another film straight away.
        var ended = _ended;
        _film?.Destroy();
        (_film, _ended, _screen.Active) = (null, null, false);
        ended?.Invoke(watched);
    }
}
