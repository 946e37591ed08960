namespace Brassvale.Game.Rooms;

/// <summary>Stands for an item as a whole. Views that host staff derive from it.</summary>
public class TycoonItemSingleView : TycoonBaseItemView;
