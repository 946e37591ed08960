namespace Brassvale.Game.Pets;

/// <summary>
/// The collection as stored. <see cref="Pets"/> is the list of the older layout: it is written back as it was read, and
/// both lists are filled after every load so that either version of the game can read the record.
/// </summary>
public sealed class PetSaveData
{
    public List<PetData> Pets { get; set; } = [];
    public List<PetData> PetsNew { get; set; } = [];
    public List<int> CompletedMissions { get; set; } = [];
    public int AvailableMissionsAmount { get; set; }
    public List<PetMissionConfig> MissionsConfigs { get; set; } = [];

    /// <summary>No save yet: four idle slots at their first mission.</summary>
    public static PetSaveData Fresh() => new() { MissionsConfigs = [new(), new(), new(), new()] };
}
