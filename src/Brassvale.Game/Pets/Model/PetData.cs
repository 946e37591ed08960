using System.Text.Json.Serialization;

namespace Brassvale.Game.Pets;

/// <summary>The stored record of one pet. Its hunger is a global progress of its own, not part of the record.</summary>
public sealed class PetData
{
    [Essential] public int Id { get; set; }
    [Essential] public int Index { get; set; } = 1;
    public int Happy { get; set; }
    public int Level { get; set; } = 1;
    public int CurrentTrainAmount { get; set; }
    public int NeedTrainAmount { get; set; }
    public int Stars { get; set; }
    public PetQuality Quality { get; set; }
    [JsonIgnore] public GameProgress? Satiety { get; set; }
    public PetState State { get; set; }
    public List<PetInventoryItemSlotData> EquipItems { get; set; } = [];

    /// <summary>The copy shares the hunger progress and the equipment list.</summary>
    public PetData DeepCopy() => new()
    {
        Id = Id, Index = Index, Happy = Happy, Level = Level, CurrentTrainAmount = CurrentTrainAmount,
        NeedTrainAmount = NeedTrainAmount, Stars = Stars, Quality = Quality, Satiety = Satiety, State = State,
        EquipItems = EquipItems,
    };
}
