namespace Brassvale.Game.Pets;

/// <summary>The colour in which a quality's name is written.</summary>
public sealed record PetQualityColor(PetQuality Quality, Color Color);
