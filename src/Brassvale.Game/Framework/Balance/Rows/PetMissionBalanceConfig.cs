/*
 * Sets the slots, power, time and rewards of a pet mission. The two reward lists hold only
 * parameter types, without amounts, and are not marked SkipTableValue.
 */
namespace Brassvale.Game.Framework;

public sealed class PetMissionBalanceConfig
{
    public int Index { get; set; }
    public int StartId { get; set; }
    public int PetSlots { get; set; }
    public int PetPower { get; set; }
    public float Time { get; set; }
    public int RewardsCount { get; set; }
    public List<GameParamType> DefaultReward { get; set; } = [];
    public List<GameParamType> AdditionalReward { get; set; } = [];
    public int PetCurrencyMin { get; set; }
    public int PetCurrencyMax { get; set; }
}
