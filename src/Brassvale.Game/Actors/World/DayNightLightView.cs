namespace Brassvale.Game.Actors;

/// <summary>Tints a mesh between its midnight and its midday colour.</summary>
public sealed class DayNightLightView : BaseView
{
    public required MeshRenderer Renderer { get; init; }
    public required Color MidDayColor { get; init; }
    public required Color MidNightColor { get; init; }

    /// <param name="progressValue">0 is midnight, 1 midday.</param>
    public void Tick(float progressValue) => Renderer.Tint = Color.Lerp(MidNightColor, MidDayColor, MathX.Clamp01(progressValue));
}
