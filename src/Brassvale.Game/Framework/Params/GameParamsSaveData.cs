namespace Brassvale.Game.Framework;

public sealed class GameParamsSaveData
{
    public List<GameParamsData> Items { get; set; } = [];
}

public sealed record GameParamsData(GameParamOwnerType Owner, GameParamType Type, float Value)
{
    public static GameParamsData Of(GameParam param) => new(param.Owner, param.Type, param.Value);
}
