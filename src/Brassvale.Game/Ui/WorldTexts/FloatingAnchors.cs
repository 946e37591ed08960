namespace Brassvale.Game.Ui;

/// <summary>Moves and scales one kind of floating view when it is shown at the anchor's node.</summary>
public abstract class FloatingAnchor : Component
{
    public Vector3 Anchor { get; init; }
    public Vector3 Scale { get; init; } = Vector3.One;

    public static void Place<TAnchor>(Node view, Node target, WorldSpaceCanvas canvas) where TAnchor : FloatingAnchor
    {
        var anchor = target.Get<TAnchor>();
        canvas.Add(view);
        view.LocalScale = anchor?.Scale ?? Vector3.One;
        view.Position = target.Position + (anchor?.Anchor ?? default);
    }
}

public sealed class CustomWorldTextAnchor : FloatingAnchor;

public sealed class CustomEmotionBubbleAnchor : FloatingAnchor;
