namespace Brassvale.Game.Rooms;

/// <summary>The line-up wall, where a suspect holds up a name board.</summary>
public sealed class IdentificationRoomItemView : OccupiedItemView
{
    protected override void OnEnter(CharacterView character)
    {
        character.ShowTab();
        character.Animate(CharacterPoint.AnimationHash);
    }

    protected override void OnLeave(CharacterView character) => character.HideTab();
}
