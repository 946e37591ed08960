namespace Brassvale.Game.Actors;

/// <summary>Tints the level's meshes between their midnight and their midday colour, and lights the lamps at night.</summary>
public sealed class DayNightLightView : BaseView
{
    public required IReadOnlyList<MeshRenderer> Renderers { get; init; }
    public required Color MidDayColor { get; init; }
    public required Color MidNightColor { get; init; }

    /// <summary>Glow in the dark, and go out by day.</summary>
    public IReadOnlyList<MeshRenderer> Lamps { get; init; } = [];
    public Color LampGlow { get; init; } = new(1, 0.85f, 0.45f, 0.9f);

    // Retinting every mesh makes each one be placed afresh, so the light moves in steps too small to see.
    private const float Steps = 48;

    private float _applied = -1;

    public float Progress { get; private set; } = 1;

    /// <param name="progressValue">0 is midnight, 1 midday.</param>
    public void Tick(float progressValue)
    {
        Progress = MathX.Clamp01(progressValue);
        var step = MathF.Round(Progress * Steps) / Steps;
        if (step == _applied) return;
        _applied = step;
        var tint = Color.Lerp(MidNightColor, MidDayColor, step);
        foreach (var renderer in Renderers) renderer.Tint = tint;
        var dark = MathX.Clamp01((0.55f - step) / 0.3f);
        foreach (var lamp in Lamps) lamp.Glow = LampGlow.WithAlpha(LampGlow.A * dark);
    }
}
