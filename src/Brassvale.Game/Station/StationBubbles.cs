namespace Brassvale.Game.Station;

/// <summary>The pieces of which the station's floating bubbles are made.</summary>
public static class StationBubbles
{
    /// <summary>A speech bubble whose tail points at the panel's place in the world.</summary>
    public static UiNode Speech(Color color, params UiNode[] content) => new UiNode { Pivot = Anchors.Bottom }.AsColumn().Pad(0, 0, 0, 14).With(
        new UiShape(color, 4).Size(30).On(Anchors.Bottom, y: 19).Rolled(45),
        new UiShape(color, 36) { Shadow = 6 }.AsRow(10).Centered().Pad(20, 10).With(content));

    public static WorldPanel Panel(UiNode content, float minScale = 0.85f) =>
        new WorldPanel { MinScale = minScale }.At(Anchors.Bottom).With(content);

    /// <summary>Pops the node in.</summary>
    public static void Pop(this UiNode node)
    {
        node.KillTweens();
        node.LocalScale = new Vector3(0.4f);
        node.TweenScale(1, 0.3f).SetEase(Ease.OutBack);
    }
}
