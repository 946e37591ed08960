/*
 * Lays a dimming cover with a turning icon over the button while waiting. The cover's Active flag
 * is the only record of the state, so IsWaiting agrees with what is drawn.
 */
namespace Brassvale.Game.Ui;

/// <summary>Shows a spinner while what it offers is not ready.</summary>
public class WaitingBaseButton : BaseButton
{
    private const float TurnDuration = 2;
    private const int Turns = 150;

    private readonly UiImage _waitIcon = Kit.Icon("Spinner", 90);
    private readonly UiNode _waitObject;
    private Tween? _tween;

    public WaitingBaseButton() =>
        _waitObject = Add(new UiShape(Theme.Ink.WithAlpha(0.6f), Theme.ButtonRadius).Cover().With(_waitIcon).Hidden());

    public bool IsWaiting => _waitObject.Active;

    public void EnableWait()
    {
        _waitObject.Active = true;
        // Labels and icons added after the constructor would otherwise be drawn over the cover.
        _waitObject.SetAsLastSibling();
        _tween?.Kill();
        // 150 turns of 2 seconds make 300 seconds of spinning; another EnableWait starts the count
        // again.
        _tween = _waitIcon.Rolled(0).TweenRoll(-360, TurnDuration).SetEase(Ease.Linear).SetLoops(Turns);
    }

    public void DisableWait()
    {
        _waitObject.Active = false;
        _tween?.Kill();
    }

    public void SetWaiting(bool waiting)
    {
        if (waiting) EnableWait();
        else DisableWait();
    }
}
