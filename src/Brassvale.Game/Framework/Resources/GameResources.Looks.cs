namespace Brassvale.Game.Framework;

/// <summary>How something looks in a character's hands.</summary>
public sealed record CarryItemConfig(CarryItemType Type, Mesh? ItemMesh)
{
    public Vector3 LocalScale { get; init; } = Vector3.One;
    public Vector3 PosOffset { get; init; }
    public Vector3 RotatioOffset { get; init; }
}

public sealed record PetVisualRarityConfig(PetQuality Rarity, Mesh Mesh);

public sealed record PetVisualConfig(PetSkin Skin, List<PetVisualRarityConfig> Configs);

public sealed record PetItemVisualConfig(int ItemId, Mesh Mesh);

// The models are made in the scenes project, which fills these lists.
public sealed partial class GameResources
{
    /// <summary>
    /// One instance shared by each failed lookup. Its mesh is null and its type None, so a caller
    /// must not expect the type it asked for.
    /// </summary>
    private static readonly CarryItemConfig CarryItemPlaceholder = new(CarryItemType.None, null);

    public List<CharacterVisualConfig> CharacterConfigs { get; set; } = [];

    /// <summary>The chase's streets and camera, by location.</summary>
    public RunnerConfig RunnerConfig { get; set; } = new();
    public List<VehicleVisualConfig> VehicleConfigs { get; set; } = [];
    public List<CarryItemConfig> CarryItemConfigs { get; set; } = [];
    public List<PetVisualConfig> PetConfigs { get; set; } = [];
    public List<PetItemVisualConfig> PetItemsConfigs { get; set; } = [];

    public CharacterVisualConfig? GetCharacterConfig(CharacterSkin skin) => CharacterConfigs.Find(config => config.Skin == skin);

    public VehicleVisualConfig? GetVehicleConfig(VehicleType skin) => VehicleConfigs.Find(config => config.Skin == skin);

    public CarryItemConfig GetCarryItemViewConfig(CarryItemType itemType) =>
        CarryItemConfigs.Find(config => config.Type == itemType) ?? CarryItemPlaceholder;

    /// <summary>
    /// Both skin and rarity must match: a known skin without the asked rarity gives null and does
    /// not fall back to Common.
    /// </summary>
    public PetVisualRarityConfig? GetPetConfig(PetSkin skin, PetQuality rarity = PetQuality.Common) =>
        PetConfigs.Find(config => config.Skin == skin)?.Configs.Find(config => config.Rarity == rarity);

    public PetItemVisualConfig? GetPetItemConfig(int itemId) => PetItemsConfigs.Find(config => config.ItemId == itemId);
}
