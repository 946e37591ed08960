namespace Brassvale.Game.Framework;

/// <summary>Collider layers.</summary>
public static class Layers
{
    /// <summary>Tap targets that win over everything behind or in front of them: bubbles, bars, pick-ups.</summary>
    public const int FirstSelection = 10;
    public const int SecondSelection = 6;
    public const int Ground = 7;

    /// <summary>Adds a box that can be tapped.</summary>
    public static ButtonCollider AddTapTarget(this Node parent, Vector3 center, Vector3 size, int layer = FirstSelection, int id = 0)
    {
        var node = new Node("TapTarget");
        node.Attach(new Collider(center, size, layer));
        var button = node.Attach(new ButtonCollider { Id = id });
        parent.Add(node);
        return button;
    }
}
