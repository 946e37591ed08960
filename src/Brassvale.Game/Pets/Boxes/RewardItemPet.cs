namespace Brassvale.Game.Pets;

/// <summary>A pet out of a box or an offer, with the quality and stars it was drawn with.</summary>
public sealed class RewardItemPet : Reward
{
    public RewardItemPet(int id, float amount, PetQuality quality, int stars) : base(GameParamType.Pet, amount, id) =>
        (Quality, Stars) = (quality, stars);

    public PetQuality Quality { get; set; }
    public int Stars { get; set; }
}
