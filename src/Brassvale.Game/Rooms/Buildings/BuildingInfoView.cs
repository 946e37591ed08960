/*
 * Shows a building's offer on a board while it can still be bought. Init dismisses the board at
 * once when the building is unknown, already open or under construction; otherwise it presents the
 * offer and waits for the building's events.
 */
namespace Brassvale.Game.Rooms;

/// <summary>The board over a locked building.</summary>
public sealed class BuildingInfoView : SiteBoardView
{
    [Inject] private readonly TycoonBuildingsFactory _buildings = null!;
    [Inject] private readonly GameProgressFactory _progresses = null!;

    protected override IEnumerable<int> WaitingRanks =>
        _buildings.Views.Where(building => !building.IsUnlocked).Select(building => building.Config.ReqRank);

    public void Init(BuildingItemConfig config)
    {
        if (_buildings.GetById(config.BuildingId) is not { IsUnlocked: false } building
            || _progresses.GetBuildingConstruction(config.BuildingId) != null)
        {
            Dismiss();
            return;
        }

        Present(SiteOffer.Of(config), startWithEmptyBar: true);
        // One purchase raises both events, so Dismiss can run twice and has to bear it.
        building.StartBuildingEvent += _ => Dismiss();
        building.UnlockEvent += _ => Dismiss();
    }
}
