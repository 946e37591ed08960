namespace Brassvale.Engine;

/// <summary>Reports its node coming into and leaving the main camera's view.</summary>
public sealed class VisibilityNotifier(float radius = 0.5f) : Component, ILateUpdatable
{
    public event Action<bool>? Changed;

    public bool IsVisible { get; private set; }

    public void LateUpdate(float deltaTime)
    {
        var visible = Camera.Main?.Sees(Node.Position, radius) ?? false;
        if (visible != IsVisible) Changed?.Invoke(IsVisible = visible);
    }
}
