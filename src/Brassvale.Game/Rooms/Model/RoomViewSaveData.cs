namespace Brassvale.Game.Rooms;

public sealed class RoomViewSaveData
{
    public List<RoomViewData> Items { get; set; } = [];
}

public sealed class RoomViewData
{
    public int RoomId { get; set; }
    public int Level { get; set; }
    public int AutomateId { get; set; }
    public List<int> AutomateCardList { get; set; } = [];
    public bool Automate { get; set; }
    public float Amount { get; set; }
}
