/*
 * Decides whether the pointer is over something clickable, asking the interface first and the
 * world only when no interface is in the way.
 */
namespace Brassvale.Game.Framework;

/// <summary>Tells the host which cursor to show.</summary>
public static class Hover
{
    public static bool IsOverClickable()
    {
        if (PointerRouter.IsOverUi) return PointerRouter.IsOverClickable;
        // Loading is ruled out first, so the scene list and its container are not touched
        // meanwhile.
        return !Runtime.IsLoading
               && SceneManager.Loaded[0].Container.Resolve<InputSystem>() is { IsSuspended: false, AreTapsBlocked: false } input
               && input.Pick(Input.PointerPosition) is { AcceptsTaps: true };
    }
}
