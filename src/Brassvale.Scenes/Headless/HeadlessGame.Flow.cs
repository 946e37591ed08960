namespace Brassvale.Scenes;

public sealed partial class HeadlessGame
{
    /// <summary>Buys every item of the event level's rooms up to its second look, as a player far into the event has.</summary>
    public void FurnishEventRooms()
    {
        var rooms = Get<TycoonRoomFactory>().Views.Select(view => view.RoomId).ToHashSet();
        var items = Get<TycoonItemsFactory>();
        foreach (var item in items.Items.Where(item => rooms.Contains(item.Config.RoomId)))
            while (item.Level < item.Config.ItemStep2) items.Upgrade(item);
    }
}
