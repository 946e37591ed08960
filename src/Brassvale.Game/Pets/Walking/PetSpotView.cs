namespace Brassvale.Game.Pets;

/// <summary>Marks the spot beside a character where an accompanying pet walks.</summary>
public sealed class PetSpotView : BaseView;
