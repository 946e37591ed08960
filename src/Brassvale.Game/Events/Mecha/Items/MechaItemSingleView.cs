namespace Brassvale.Game.Events;

/// <summary>A precinct item whose points set their pieces moving.</summary>
public sealed class MechaItemSingleView : TycoonItemSingleView
{
    public override void Init()
    {
        base.Init();
        foreach (var trigger in FindAll<OnPointAnimationTrigger>(includeInactive: true)) trigger.Init();
    }
}
