/*
 * Puts whoever takes the point straight into that point's animation.
 */
namespace Brassvale.Game.Rooms;

public sealed class PolygraphRoomItemView : OccupiedItemView
{
    protected override void OnEnter(CharacterView character) =>
        character.Animate(CharacterPoint.AnimationHash, 0, playInstantly: true);
}
