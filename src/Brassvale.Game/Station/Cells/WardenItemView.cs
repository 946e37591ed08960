namespace Brassvale.Game.Station;

/// <summary>The warden's post, which comes with the warden.</summary>
public sealed class WardenItemView : StaffItemView
{
    public required PointView Point { get; init; }

    protected override void BringStaff() =>
        Hire<WardenBehaviour>(CharacterBehaviourType.CellWarden, CharacterSkin.SimpleCop1, Point).TryTakePrisoner();
}
