namespace Brassvale.Game.Events;

/// <summary>A precinct item whose points set their pieces moving.</summary>
public sealed class MechaItemSingleView : TycoonItemSingleView
{
    /// <summary>The clips of a place's holding field, played as a prisoner comes and goes.</summary>
    public const string FieldOn = "field_on", FieldOff = "field_off";

    public override void Init()
    {
        base.Init();
        foreach (var trigger in FindAll<OnPointAnimationTrigger>(includeInactive: true)) trigger.Init();
    }
}
