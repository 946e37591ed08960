/*
 * Fits the construction window to rooms: the offer comes from the balance row with the room's id,
 * the buy system starts the work and unlocks the room, and the animation system peoples the site.
 * SiteId, set by Open, names the room in these calls.
 */
namespace Brassvale.Game.Rooms;

public sealed class NewRoomWindow() : BaseConstructionWindow("NEW_ROOM")
{
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly TycoonRoomFactory _rooms = null!;
    [Inject] private readonly TycoonRoomBuySystem _buySystem = null!;
    [Inject] private readonly TycoonBuildingAnimationSystem _sites = null!;

    protected override GameProgressOwnerType TimerOwner => GameProgressOwnerType.BuyRoom;
    protected override SpendCurrencyPlace SpendPlace => SpendCurrencyPlace.UnlockTycoonRoom;
    /// <summary>
    /// An id without a room counts as not built, because null compared with true gives false.
    /// </summary>
    protected override bool IsBuilt => _rooms.GetById(SiteId)?.IsUnlocked() == true;

    /// <summary>
    /// Value 1 asks for the button that skips the wait, and other values get the buy button.
    /// </summary>
    public override BaseButton GetTutorialButton(int value) => value == 1 ? Stages.FinishButton : Stages.StartButton;

    public void PauseTimer() => Timer?.Pause();

    protected override SiteOffer? FindOffer(int id) =>
        _balance.DefaultBalance.TycoonRoomViews.Find(row => row.RoomId == id) is { } found ? SiteOffer.Of(found) : null;

    protected override void StartBuilding() => _buySystem.StartBuilding(SiteId);

    protected override void ShowConstruction(GameProgress timer) => _sites.StartBuildingAnimationRoom(timer, SiteId);

    protected override void Unlock() => _buySystem.Unlock(SiteId);
}
