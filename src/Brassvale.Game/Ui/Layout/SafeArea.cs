/*
 * Polls Screen.SafeArea on update and, when it has changed, spans the owning UiNode to it. An edge
 * moves only if both its side flag and its axis flag are set; the sides default to false, so the
 * owner must choose at least one.
 */
namespace Brassvale.Game.Ui;

/// <summary>Moves the chosen edges of its panel in from notches and rounded corners.</summary>
public sealed class SafeArea : Component, IUpdatable
{
    private UiRect _lastSafeArea;

    public bool X { get; init; } = true;
    public bool Y { get; init; } = true;
    public bool Left { get; init; }
    public bool Right { get; init; }
    public bool Bottom { get; init; }
    public bool Top { get; init; }

    public void Update(float deltaTime)
    {
        if (Screen.SafeArea == _lastSafeArea) return;
        _lastSafeArea = Screen.SafeArea;
        // Pixels become fractions: a lower bound of 100 on a 2000-high screen gives 0.05.
        var (min, max) = (_lastSafeArea.Min / Screen.Size, _lastSafeArea.Max / Screen.Size);
        ((UiNode)Node).Span(new Vector2(X && Left ? min.X : 0, Y && Bottom ? min.Y : 0),
            new Vector2(X && Right ? max.X : 1, Y && Top ? max.Y : 1));
    }

    protected override void OnEnable()
    {
        if (Node is UiNode) return;
        Log.Error($"Cannot apply safe area - no RectTransform found on {Node.Name}");
        Enabled = false;
    }
}
