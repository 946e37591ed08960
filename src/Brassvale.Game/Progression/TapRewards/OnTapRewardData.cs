/*
 * Carries one find's currency, amount and look from spawn to payout.
 */
namespace Brassvale.Game.Progression;

public sealed record OnTapRewardData(GameParamType RewardParamType, float Amount, OnTapRewardViewConfig ViewConfig);
