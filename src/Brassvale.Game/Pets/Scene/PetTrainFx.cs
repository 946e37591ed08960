namespace Brassvale.Game.Pets;

/// <summary>Stars rise over a pet that has just trained.</summary>
public sealed class PetTrainFx() : BaseFx(0.3f, Bursts.Rising("Star", 6));
