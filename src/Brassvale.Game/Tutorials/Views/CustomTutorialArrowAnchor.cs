namespace Brassvale.Game.Tutorials;

/// <summary>Where an arrow that points at this element or object goes, and how it is drawn.</summary>
public sealed class CustomTutorialArrowAnchor : Component
{
    /// <summary>Canvas units from the element's middle, or world units from the object.</summary>
    public Vector3 Anchor { get; init; }
    public Vector3 Scale { get; init; } = Vector3.One;
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
}
