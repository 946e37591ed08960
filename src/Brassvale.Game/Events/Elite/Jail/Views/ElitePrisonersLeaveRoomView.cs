namespace Brassvale.Game.Events;

/// <summary>The check-out room, where an officer releases each prisoner who has served its time.</summary>
public sealed class ElitePrisonersLeaveRoomView : EliteOfficerRoomView
{
    protected override CharacterSkin OfficerSkin => CharacterSkin.EliteEventCop2;
    protected override CharacterBehaviourType OfficerBehaviour => CharacterBehaviourType.EliteLeaveOfficer;
}
