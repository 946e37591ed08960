namespace Brassvale.Game.Store;

/// <summary>More hours of time away that count. The grant by type pays it; the card only redraws.</summary>
public sealed class OfflineStoreItemUi(int id) : BonusStoreItemUi(id, "OfflineCash", Theme.Ice)
{
    protected override string BonusLine(InApp inApp) =>
        $"<sprite name=CycleDelay>{"OFFLINE_BONUS".ToLocalized()}: +<color=#FFDA00>{inApp.Config.Amount}{"HH".ToLocalized()}</color>";

    public override void OnPurchased(int id, bool result)
    {
        if (result && InApp != null && id == InApp.Config.Id && Active && Button.Interactable) RedrawWithGroup();
    }
}
