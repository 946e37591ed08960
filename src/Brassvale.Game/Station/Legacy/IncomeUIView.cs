/*
 * Shows a sum just earned in a chip at the place where the view sits. Play sets the text and calls
 * Show, which runs the opening animation and schedules Hide; the view is switched off when the
 * closing animation has ended. InitGameLogic must run first, as it finds the animation. Without
 * one, the same states are set at once.
 */
namespace Brassvale.Game.Station;

/// <summary>A label of money just earned that slides in, stays three seconds and slides away.</summary>
public sealed class IncomeUIView : BaseUIView, IInitGameLogic
{
    private const float ShownSeconds = 3;

    private readonly UiLabel _value = Kit.Outlined(null, 64).Colored(Theme.Mint);
    private readonly UiNode _rect;
    private BaseUIAnimation? _anim;

    public IncomeUIView()
    {
        _rect = Kit.Chip(Theme.Ink.WithAlpha(0.6f), Kit.Icon("Soft", 70), _value).AsRow(10);
        _rect.Attach(new PositionGuiAnim());
        Add(_rect);
    }

    public BaseAdButton.ButtonState State { get; private set; }
    public string Text => _value.Text;

    public void InitGameLogic()
    {
        State = BaseAdButton.ButtonState.Pause;
        _anim = _rect.Get<BaseUIAnimation>();
        _anim?.Init();
        Active = false;
    }

    public void Play(float value)
    {
        _value.Text = "+" + value.ToFormattedString("0.##");
        State = BaseAdButton.ButtonState.Showing;
        Show();
        Active = true;
    }

    public void Show()
    {
        // Scale and offset are put back to rest before the animation starts.
        _rect.Scaled(1).Offset = Vector2.Zero;
        // Mind the state names: Showing covers the slide in, and Opening means that the label has
        // arrived.
        if (_anim is null) State = BaseAdButton.ButtonState.Opening;
        else _anim.PlayOpenAnimation(null, () => State = BaseAdButton.ButtonState.Opening);
        // The time runs from the start of the slide in, not from its end.
        InvokeSystem.StartInvoke(Hide, ShownSeconds);
    }

    public void Hide()
    {
        if (_anim is null) Hidden();
        else _anim.PlayCloseAnimation(null, Hidden);
    }

    private void Hidden() => (State, Active) = (BaseAdButton.ButtonState.Pause, false);
}
