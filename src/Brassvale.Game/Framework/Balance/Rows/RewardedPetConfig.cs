/*
 * Describes a rewarded pet by skin, quality and stars.
 */
namespace Brassvale.Game.Framework;

public sealed class RewardedPetConfig
{
    public int Id { get; set; }
    public PetSkin Skin { get; set; }
    public PetQuality Quality { get; set; }
    public int Stars { get; set; }
}
