/*
 * Maps a pet's happiness to an animation and a sound through thresholds.
 */
namespace Brassvale.Game.Framework;

/// <param name="HappyPaddingValue">The happiness at which this look begins.</param>
public sealed record PetHappinessViewConfig(float HappyPaddingValue, string PetInfoAnimationName, string PetSoundName);

public sealed class PetsConfig
{
    public List<PetHappinessViewConfig> HappinessViewConfigs { get; init; } =
        [new(0, "sad", "whine"), new(35, "idle", "sniff"), new(70, "happy", "bark")];

    /// <summary>
    /// Takes the highest threshold not above the value, whatever the list's order: 50 passes 0 and
    /// 35 and gives "idle", exactly 70 gives "happy", and below 0 gives null.
    /// </summary>
    public PetHappinessViewConfig? GetHappinessViewConfig(float happinessValue) =>
        HappinessViewConfigs.Where(look => look.HappyPaddingValue <= happinessValue).MaxBy(look => look.HappyPaddingValue);
}
