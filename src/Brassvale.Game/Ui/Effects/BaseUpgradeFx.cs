namespace Brassvale.Game.Ui;

/// <summary>Arrows and sparkles rising over an area.</summary>
public abstract class BaseUpgradeFx(Vector3 defaultSize, params UiParticles[] emitters) : BaseFx(0.15f, emitters)
{
    private static readonly Vector2 UnitsPerWorldUnit = new(190, 90);

    /// <summary>Spreads the effect over a footprint in world units; null is its usual size.</summary>
    public void SetParams(Vector3? size)
    {
        var footprint = size ?? defaultSize;
        foreach (var emitter in Emitters) emitter.Area = UnitsPerWorldUnit * ((footprint.X + footprint.Z) / 2);
    }
}
