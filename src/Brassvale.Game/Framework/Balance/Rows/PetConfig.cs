/*
 * Describes a pet by skin, quality and stars, with separate numbers for training cost, training
 * experience, power and level.
 */
namespace Brassvale.Game.Framework;

public sealed class PetConfig
{
    public int Id { get; set; }
    public PetSkin Skin { get; set; }
    public PetQuality Quality { get; set; }
    public float TrainCostKoef { get; set; }
    public float TrainExpKoef { get; set; }
    public int Stars { get; set; }
    public int PowerK { get; set; }
    public int LevelK { get; set; }
}
