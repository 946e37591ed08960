namespace Brassvale.Game.Events;

/// <summary>The warden's post of the federal cells, which brings the warden.</summary>
public sealed class FBIWardenItemView : StaffItemView
{
    public required PointView Point { get; init; }

    protected override void BringStaff()
    {
        var warden = Hire<FBIWardenBehaviour>(CharacterBehaviourType.CellWarden, CharacterSkin.SimpleCop1, Point);
        warden.SetItemId(ItemId);
        warden.TryTakePrisoner();
    }
}
