namespace Brassvale.Game.Events;

/// <summary>A kitchen table: food shows on a seat while a prisoner sits there.</summary>
public sealed class EliteKitchenTableItemView : TycoonItemSingleView
{
    public IReadOnlyList<EliteKitchenTablePlaceView> Places { get; init; } = [];

    public override void Init()
    {
        base.Init();
        foreach (var place in Places)
        {
            place.Food.Active = false;
            place.Seat.OnBusy += _ => place.Food.Active = true;
            place.Seat.OnFree += _ => place.Food.Active = false;
        }
    }
}
