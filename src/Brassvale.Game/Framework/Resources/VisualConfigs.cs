namespace Brassvale.Game.Framework;

/// <summary>A reward's icon, small and large.</summary>
public sealed record RewardSpriteConfig(GameParamType Type, Sprite Sprite1, Sprite Sprite2);

public sealed record EventWindowVisualConfig(EventType EventType, Color WindowMainColor);

/// <summary>The colour of the glow when a box gives a card of this quality.</summary>
public sealed record BoxCardQualityConfig(CharacterCardQuality Quality, Color Color)
{
    public static CharacterCardQuality GetQualityForPet(PetQuality quality) => quality switch
    {
        PetQuality.Rare => CharacterCardQuality.Rare,
        PetQuality.Epic => CharacterCardQuality.Epic,
        PetQuality.Legendary => CharacterCardQuality.Legendary,
        _ => CharacterCardQuality.Common,
    };
}
