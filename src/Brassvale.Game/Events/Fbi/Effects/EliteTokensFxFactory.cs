namespace Brassvale.Game.Events;

/// <summary>Token bursts, each returned two seconds after it was spawned.</summary>
public sealed class EliteTokensFxFactory(Pool<EliteTokensFx> pool) : TimedFxFactory<EliteTokensFx>(pool)
{
    private GameParamType _next = GameParamType.EliteTokens;

    public void Spawn(Node transform, GameParamType sourceType)
    {
        _next = sourceType;
        Spawn(transform);
    }

    protected override void Prepare(EliteTokensFx effect, Node? target) => effect.SetSprite(_next.ToString());
}
