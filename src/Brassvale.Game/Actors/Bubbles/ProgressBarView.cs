/*
 * Mirrors a GameProgress as a bar over a node and turns taps into OnPressed. Bind subscribes to
 * the progress and the button; Clear has to undo both before the next Bind, or the old progress
 * would still drive the bar. The position is set once, in Bind, and does not follow the node.
 */
namespace Brassvale.Game.Actors;

/// <summary>The bar over somebody at work. In the station a tap on it hurries the work along.</summary>
public sealed partial class ProgressBarView : BaseView
{
    private const float Punch = 0.5f;
    private const float PunchSeconds = 0.3f;

    [Inject] private readonly LevelSystem _levelSystem = null!;
    [Inject] private readonly Haptics _haptics = null!;
    private GameProgress? _progress;
    private Tween? _punch;

    public event Action? OnPressed;

    public float Fill => _bar.Fill;

    public override void Init()
    {
        ResetScale();
        Show();
    }

    public void Bind(GameProgress progress, Node parent)
    {
        _progress = progress;
        progress.UpdatedEvent += OnUpdate;
        Position = parent.Position + (parent.Get<CustomProgressBarAnchor>()?.Anchor ?? Vector3.Zero);
        _button.Init(this);
        // While IsEvent holds, the button gets no listener, so a tap neither punches the bar nor
        // raises OnPressed.
        if (!_levelSystem.IsEvent()) _button.OnClick += OnClick;
        OnUpdate();
        SetIcon(null);
    }

    public void SetIcon(Sprite? sprite) => (_icon.Sprite, _icon.Active) = (sprite, sprite != null);

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void Clear()
    {
        _progress?.UpdatedEvent -= OnUpdate;
        // Removing a handler that was never added does nothing, so no second IsEvent test is
        // needed.
        _button.OnClick -= OnClick;
        (_progress, OnPressed) = (null, null);
    }

    private void OnUpdate() => _bar.Fill = _progress?.ProgressValue ?? 0;

    private void OnClick(ButtonCollider button)
    {
        ResetScale();
        _punch = this.TweenPunchScale(Punch, PunchSeconds, swings: 1);
        OnPressed?.Invoke();
        _haptics.Pulse();
    }

    private void ResetScale()
    {
        // A punch killed midway leaves the scale off, so it is put back to one.
        _punch?.Kill();
        LocalScale = Vector3.One;
    }
}
