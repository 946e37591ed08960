namespace Brassvale.Game.Ui;

/// <summary>The root of a level's interface. Whatever is added to it directly lies above all its layers.</summary>
public sealed class LevelUI : BaseUIView, ILateUpdatable
{
    private const float ShiftRate = 9;

    public LevelUI()
    {
        this.Cover().With(HudLayer, WindowLayer, BarLayer, TipLayer, TutorialLayer);

        // The template for windows that have no animation of their own.
        Attach(new ScaleGuiAnim { ShowStartScale = 0.7f, DurationShow = 0.22f, CurveShow = Ease.OutBack });
    }

    public UiNode HudLayer { get; } = Safe("Hud");
    public UiNode WindowLayer { get; } = new("Windows");

    /// <summary>Above the windows, so that the player sees what there is to spend.</summary>
    public UiNode BarLayer { get; } = Safe("Bars");
    public UiNode TipLayer { get; } = new("Tips");
    public UiNode TutorialLayer { get; } = new("Tutorial");

    /// <summary>Keeps what the camera looks at in the middle of the room that a sheet leaves.</summary>
    public void LateUpdate(float deltaTime)
    {
        if (Camera.Main is not { } camera) return;
        var target = SheetFrame.Shown?.CameraShift ?? Vector2.Zero;
        camera.Shift = Vector2.DistanceSquared(camera.Shift, target) < 1e-6f
            ? target
            : Vector2.Lerp(target, camera.Shift, MathF.Exp(-ShiftRate * Time.UnscaledDelta));
    }

    private static UiNode Safe(string name) =>
        new UiNode(name).Carrying(new SafeArea { Left = true, Right = true, Top = true, Bottom = true });
}
