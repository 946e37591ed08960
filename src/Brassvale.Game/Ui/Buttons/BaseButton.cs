namespace Brassvale.Game.Ui;

public delegate void ButtonEvent(BaseButton button);

/// <summary>
/// The one kind of button. It has no look of its own: see <see cref="Kit"/>. Tutorials can block all buttons, or let only
/// one take the next click.
/// </summary>
public partial class BaseButton : BaseUIView, IPressable
{
    private const float PressedScale = 0.95f;
    private const float HoveredScale = 1.02f;

    private static BaseButton? _allowedTutorialButton, _currentOverlapped;
    private static UiNode? _tip;
    private static bool _worldTapAsked;

    static BaseButton() => Statics.OnReset(() =>
    {
        (ClickSoundEvent, AnyButtonClickedEvent, _allowedTutorialButton, _currentOverlapped, _tip) = (null, null, null, null, null);
        (IsBlocked, LastInteractionFrame, _worldTapAsked, Pressing) = (false, 0, false, null);
    });

    public BaseButton() => TakesPointer = true;

    public static event Action<int>? ClickSoundEvent;

    /// <summary>Every accepted click, real or simulated.</summary>
    public static event ButtonEvent? AnyButtonClickedEvent;

    public static bool IsBlocked { get; private set; }

    /// <summary>The button whose press is being carried out, so that what it opens can be told from what opens by itself.</summary>
    public static BaseButton? Pressing { get; private set; }
    public static bool IsOver => _currentOverlapped != null;
    public static int LastInteractionFrame { get; private set; }

    /// <summary>The only button that may take the next click, if a tutorial has chosen one.</summary>
    public static BaseButton? AllowedButton => _allowedTutorialButton;

    /// <summary>A tutorial asks for a tap on a thing in the world, and so for no button, until that thing is tapped.</summary>
    public static bool IsWorldTapAsked => _worldTapAsked && ButtonCollider.AllowedView != null;

    public Action? Callback { get; set; }
    public Action? OnExit { get; set; }
    public Action? OnDown { get; set; }
    public Action? OnUp { get; set; }

    /// <summary>A click on the button while it is grey, so that it can say why.</summary>
    public Action? OnRefused { get; set; }
    public GameSoundType ClickSound { get; set; } = GameSoundType.ButtonClick;
    public bool Interactable { get; private set; } = true;

    /// <summary>
    /// Live, but a tutorial lets no button or only another one take the next click. A button round the one allowed is
    /// not counted, as its look would hide that one's.
    /// </summary>
    public bool IsHeldBack => Interactable && IsHeld(countEnclosing: false);

    /// <summary>A held-back button is drawn as one that takes no press, and as itself again once it is let go.</summary>
    public override bool Grey
    {
        get => base.Grey || IsHeldBack;
        set => base.Grey = value;
    }

    /// <summary>Swells under the pointer and dips when pressed.</summary>
    public bool Animated { get; set; } = true;

    /// <summary>Also ends what <see cref="AskWorldTap"/> asked.</summary>
    public static void SetAllowedButton(BaseButton? button) => (_allowedTutorialButton, _worldTapAsked) = (button, false);

    /// <summary>
    /// Holds every button back while the thing in the world that <see cref="ButtonCollider.AllowedView"/> names waits for
    /// its tap, as the allowed button holds back the others.
    /// </summary>
    public static void AskWorldTap() => (_allowedTutorialButton, _worldTapAsked) = (null, true);

    public static void ForgetWorldTap() => _worldTapAsked = false;

    /// <summary>
    /// While a tip stands over the screen, nothing beneath it takes a press, and all of it looks held; what is in the tip,
    /// or comes up in front of it, is not held.
    /// </summary>
    public static void HoldUnder(UiNode? tip) => _tip = tip;

    public static void BlockAll() => IsBlocked = true;

    public static void UnlockAll() => IsBlocked = false;

    public BaseButton SetCallback(Action? callback)
    {
        Callback = callback;
        return this;
    }

    public void SetInteractable(bool value)
    {
        Interactable = value;
        SetColors(value);
    }

    public virtual void OnClick()
    {
        if (TryClick() && ClickSound != GameSoundType.None) PlaySound(ClickSound);
    }

    /// <summary>A click without the sound.</summary>
    public void SimulateClick() => TryClick();

    public void PlaySound(GameSoundType type) => ClickSoundEvent?.Invoke((int)type);

    public virtual void Tick(float deltaTime) { }

    public virtual void OnPointerEnter()
    {
        _currentOverlapped = this;
        Touch(HoveredScale);
    }

    public virtual void OnPointerExit()
    {
        EndOverlap();
        OnExit?.Invoke();
    }

    public virtual void OnPointerDown()
    {
        Touch(PressedScale);
        OnDown?.Invoke();
    }

    public virtual void OnPointerUp()
    {
        Touch(1);
        OnUp?.Invoke();
    }

    protected override void OnDisable() => EndOverlap();

    private bool TryClick()
    {
        if (IsHeld(countEnclosing: true)) return false;
        if (!Interactable)
        {
            OnRefused?.Invoke();
            return false;
        }

        if (_allowedTutorialButton == this) _allowedTutorialButton = null;
        var outer = Pressing;
        Pressing = this;
        try
        {
            Callback?.Invoke();
        }
        finally
        {
            Pressing = outer;
        }

        AnyButtonClickedEvent?.Invoke(this);
        return true;
    }

    private bool IsHeld(bool countEnclosing) =>
        (IsBlocked || IsWorldTapAsked || IsUnderTip
            || (_allowedTutorialButton is { } allowed && allowed != this && (countEnclosing || !allowed.IsUnder(this))))
        && !IsInWindowApart;

    private bool IsUnderTip => _tip is { IsLive: true } tip && !IsUnder(tip) && UiCanvas.IsDrawnBefore(this, tip);

    /// <summary>A window that came up apart from the tutorial is the player's to use and close, whatever the tutorial holds.</summary>
    private bool IsInWindowApart => FindInParents<BaseWindow>() is { ApartFromTutorial: true };

    private void EndOverlap()
    {
        Touch(1);
        if (_currentOverlapped == this) _currentOverlapped = null;
    }

    private void Touch(float scale)
    {
        LastInteractionFrame = Time.FrameCount;
        DrawScale = Animated && Interactable && !IsHeldBack ? scale : 1;
    }
}
