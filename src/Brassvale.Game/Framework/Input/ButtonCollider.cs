namespace Brassvale.Game.Framework;

/// <summary>Makes its node's <see cref="Collider"/> a tap target of the view that owns it.</summary>
public sealed class ButtonCollider : Component
{
    /// <summary>The id of a target that takes taps even while the camera coasts.</summary>
    public const int AlwaysTappableId = 100;

    static ButtonCollider() => Statics.OnReset(() => (AllowedView, IsBlocked, Tapping) = (null, false, null));

    public event Action<ButtonCollider>? OnClick;

    public static BaseView? AllowedView { get; private set; }
    public static bool IsBlocked { get; private set; }

    /// <summary>The target whose tap is being carried out.</summary>
    public static ButtonCollider? Tapping { get; private set; }

    public int Id { get; init; }
    public BaseView? ParentView { get; private set; }

    /// <summary>Whether a tap would get through to a listener now.</summary>
    public bool AcceptsTaps => OnClick != null && (AllowedView is null ? !IsBlocked : AllowedView == ParentView);

    /// <summary>Until it is tapped, this view is the only one that can be.</summary>
    public static void SetAllowedView(BaseView? view) => AllowedView = view;

    public static void BlockAll() => IsBlocked = true;

    public static void UnlockAll() => IsBlocked = false;

    public void Init(BaseView parentView) => ParentView = parentView;

    public void ClickCollider()
    {
        if (AllowedView is null ? IsBlocked : AllowedView != ParentView) return;
        AllowedView = null;
        var outer = Tapping;
        Tapping = this;
        try
        {
            OnClick?.Invoke(this);
        }
        finally
        {
            Tapping = outer;
        }
    }
}
