namespace Brassvale.Game.Events;

/// <summary>The registration room, where an officer books each new prisoner in.</summary>
public sealed class ElitePrisonersRegistrationRoomView : EliteOfficerRoomView
{
    protected override CharacterSkin OfficerSkin => CharacterSkin.EliteEventCop1;
    protected override CharacterBehaviourType OfficerBehaviour => CharacterBehaviourType.EliteRegistrationOfficer;
}
