/*
 * Fits the general construction window to buildings: the overrides find the building by SiteId and
 * pass each step on. StartBuilding only makes the view raise its start event, ShowConstruction
 * adds the bar and the site animation for the running timer, and Unlock opens the building through
 * the buy system.
 */
namespace Brassvale.Game.Rooms;

public sealed class NewBuildingWindow() : BaseConstructionWindow("NEW_BUILDING")
{
    [Inject] private readonly TycoonBuildingsFactory _buildings = null!;
    [Inject] private readonly TycoonBuildingsBuySystem _buySystem = null!;
    [Inject] private readonly TycoonBuildingUIProgressFactory _bars = null!;
    [Inject] private readonly TycoonBuildingAnimationSystem _sites = null!;

    protected override GameProgressOwnerType TimerOwner => GameProgressOwnerType.BuyBuilding;
    protected override SpendCurrencyPlace SpendPlace => SpendCurrencyPlace.BuyBuilding;
    /// <summary>
    /// An unknown id yields null, which is not equal to true, so it counts as not built.
    /// </summary>
    protected override bool IsBuilt => _buildings.GetById(SiteId)?.IsUnlocked == true;

    protected override SiteOffer? FindOffer(int id) =>
        _buildings.GetById(id) is { } building ? SiteOffer.Of(building.Config) : null;

    protected override void StartBuilding() => _buySystem.StartBuilding(SiteId);

    protected override void ShowConstruction(GameProgress timer)
    {
        _bars.Spawn(timer, SiteId);
        _sites.StartBuildingAnimationBuilding(timer, SiteId);
    }

    protected override void Unlock() => _buySystem.Unlock(SiteId);
}
