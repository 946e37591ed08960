/*
 * Lets the player hurry the game by holding a button that Show and Hide switch on and off. A press
 * runs OnDown, which raises Time.Scale, slides the container up and grows the disc behind the
 * button. Letting go, sliding off and Hide all end in OnUp, which undoes this.
 */
namespace Brassvale.Game.Tutorials;

/// <summary>Held down, the scene of a tutorial plays five times as fast.</summary>
public sealed class TutorialSpeedUpButton : BaseUIView
{
    private const float FastScale = 5;

    private readonly BaseButton _button;
    private readonly UiNode _animatorContainer;
    private readonly UiShape _animatorBack = new UiShape(Theme.Gold.WithAlpha(0.5f), UiShape.Pill).Size(300);
    private Tween? _positionTween, _backTween;

    public TutorialSpeedUpButton()
    {
        _button = Kit.IconButton("FastForward", Theme.Blue, 170);
        _animatorContainer = new UiNode().Size(300).With(_animatorBack, _button);
        // The cover itself takes no pointer, so presses beside the button reach what lies beneath.
        this.Cover().With(_animatorContainer.At(Anchors.BottomRight, -40, 10.5f));
        Construct();
    }

    public BaseButton Button => _button;
    public bool IsHeld { get; private set; }

    public void Construct()
    {
        _button.Active = false;
        _animatorBack.LocalScale = Vector3.Zero;
        (_button.OnDown, _button.OnUp, _button.OnExit) = (OnDown, OnUp, OnUp);
    }

    public void Show() => _button.Active = true;

    public void Hide()
    {
        _button.Active = false;
        // Hiding ends a hold too, or the game would stay fast with no button left to release.
        OnUp();
    }

    private void OnDown()
    {
        IsHeld = true;
        // A press while time already runs faster than 1 slows it to 1 instead.
        Time.Scale = Time.Scale > 1 ? 1 : FastScale;
        Animate(210.5f, 0.5f, 1, 1);
    }

    private void OnUp()
    {
        // Leaving the button and then letting go may both call this; only the first after a press
        // acts, so Time.Scale is otherwise left alone.
        if (!IsHeld) return;
        IsHeld = false;
        Time.Scale = 1;
        Animate(10.5f, 0.2f, 0, 0.2f);
    }

    private void Animate(float height, float moveTime, float backScale, float backTime)
    {
        _positionTween?.Kill();
        _backTween?.Kill();
        // The container rests at 10.5, so heights become offsets from there: 210.5 gives 200 and
        // 10.5 gives 0. Starting from the present offset avoids a jump when a press is cut short.
        _positionTween = Tweens.Value(_animatorContainer.Offset.Y, height - 10.5f, moveTime,
            y => _animatorContainer.Offset = new Vector2(0, y), _animatorContainer);
        _backTween = _animatorBack.TweenScale(backScale, backTime);
    }
}
