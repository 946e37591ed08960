namespace Brassvale.Scenes;

public sealed partial class HeadlessGame
{
    /// <summary>
    /// Goes into the Elite jail as a player who has been through its opening, so that its cells are full: the first entry
    /// of a new event starts it afresh and waits for its tutorial.
    /// </summary>
    public void EnterOpenedJail()
    {
        EnterEvent();
        if (Get<EliteCharactersSystem>().PrisonersCount > 0) return;
        Get<IEventLocationChanger>().LeaveEventLocation();
        RunUntil(() => IsPlaying && !Get<LevelSystem>().IsEvent());
        EnterEvent();
    }

    /// <summary>Buys every item of the jail's rooms, and upgrades each to its third stage.</summary>
    public void FurnishJail()
    {
        var items = Get<TycoonItemsFactory>();
        foreach (var item in items.Items.Where(item => item.Config.RoomId is >= 10000 and < 10100))
            while (item.Level < item.Config.ItemStep2) items.Upgrade(item);
    }
}
