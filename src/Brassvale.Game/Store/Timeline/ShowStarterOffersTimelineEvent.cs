namespace Brassvale.Game.Store;

/// <summary>The moment for the starter offers. What it should show is not decided, so it shows nothing yet.</summary>
public sealed class ShowStarterOffersTimelineEvent : BaseTimelineEvent
{
    public ShowStarterOffersTimelineEvent(BalanceConfig balance) =>
        SetConfig(balance.GameEvents.Find(row => row.Name == "")?.Time ?? 0);
}
