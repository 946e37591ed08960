/*
 * Names a game parameter and the amount of it to give.
 */
namespace Brassvale.Game.Framework;

public sealed class DailyQuestsRewardConfig
{
    public GameParamType ParamType { get; set; }
    public int Value { get; set; }
}
