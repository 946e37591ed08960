namespace Brassvale.Game.MiniGame;

/// <summary>The moment of the police car's arrival that the scene binds: once its officers are out, the runners walk to it.</summary>
public sealed class RunnerCarStopEvent : Component, IUpdatable
{
    private bool _fired;

    public void Update(float deltaTime)
    {
        if (_fired || Node is not RunnerCarView { Arrived: true } car) return;
        _fired = true;
        car.DelayCharactersMoved();
    }
}
