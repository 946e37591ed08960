/*
 * Seats the policeman when the desk unlocks, sets him typing when a visitor takes the point, and
 * on leaving returns him to his seat's animation and the visitor to the base state.
 */
namespace Brassvale.Game.Rooms;

/// <summary>A desk whose policeman types while a visitor is with him.</summary>
public sealed class OfficeRoomItemView : OccupiedItemView
{
    public required PointView PolicemanSeatPoint { get; init; }
    public required CharacterViewBase Policeman { get; init; }
    public CharacterSkin Skin { get; init; }

    public override void Unlock()
    {
        base.Unlock();
        // Runs on a repeated Unlock too, unlike the subscription in the base class.
        Seat(Policeman, Skin, PolicemanSeatPoint);
    }

    protected override void OnEnter(CharacterView character) => Policeman.Animate("typing");

    protected override void OnLeave(CharacterView character)
    {
        Policeman.Animate(PolicemanSeatPoint.AnimationHash);
        character.Animate(CharacterViewBase.BaseState);
    }
}
