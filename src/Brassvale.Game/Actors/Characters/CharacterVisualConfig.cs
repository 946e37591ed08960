namespace Brassvale.Game.Actors;

public enum CharacterAnimationType { Base = 0 }

public sealed record VisualAnimationConfig(CharacterAnimationType Type, string Animation);

/// <summary>How a skin looks: a mesh for each part of the rig, built when the skin is first worn.</summary>
public sealed class CharacterVisualConfig(CharacterSkin skin, Func<Mesh[]> buildParts)
{
    private readonly Lazy<Mesh[]> _parts = new(buildParts);

    public CharacterSkin Skin => skin;
    public IReadOnlyList<Mesh> Parts => _parts.Value;
    public IReadOnlyList<VisualAnimationConfig> Animations { get; init; } = [];
}
