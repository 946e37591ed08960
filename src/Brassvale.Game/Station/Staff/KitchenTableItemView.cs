namespace Brassvale.Game.Station;

/// <summary>A table that shows a plate in front of everybody who sits at it.</summary>
public sealed class KitchenTableItemView : TycoonItemSingleView
{
    public required PointView[] Seats { get; init; }
    public required Node[] Plates { get; init; }

    public override void Init()
    {
        base.Init();
        foreach (var (seat, plate) in Seats.Zip(Plates))
        {
            plate.Active = false;
            seat.OnBusy += _ => plate.Active = true;
            seat.OnFree += _ => plate.Active = false;
        }
    }
}
