namespace Brassvale.Game.Events;

/// <summary>The release gate: prisoners who have served their time may leave only while it is open.</summary>
public sealed class ElitePrisonersLeaveSystem : IInitSceneObjects
{
    private bool _active;

    public void InitSceneObjects() { }

    public bool IsAbleToLeaveNow() => _active;

    public void Active() => _active = true;

    public void Deactive() => _active = false;
}
