namespace Brassvale.Engine.Tests;

/// <summary>A canvas on a screen of the reference size, so that a unit is a pixel.</summary>
public abstract class UiStage : Stage
{
    protected UiStage()
    {
        Screen.Resize(1370, 2436);
        Canvas = Root.Add(new UiCanvas());
    }

    protected UiCanvas Canvas { get; }

    /// <summary>Puts a node in the screen's bottom left corner.</summary>
    protected T Show<T>(T node) where T : UiNode => Canvas.Add(node.At(Anchors.BottomLeft));

    protected static UiNode Box(float width, float height) => new UiNode().Size(width, height);

    protected static void AssertRect(float x, float y, float width, float height, UiNode node)
    {
        Near(new Vector3(x, y, 0), new Vector3(node.ScreenRect.Min, 0));
        Near(new Vector3(width, height, 0), new Vector3(node.ScreenRect.Size, 0));
    }
}
