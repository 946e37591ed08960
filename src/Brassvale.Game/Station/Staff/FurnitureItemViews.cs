namespace Brassvale.Game.Station;

// Furniture that only offers its seats.
public sealed class BriefingRoomItemView : TycoonItemSingleView;

public sealed class RestArmchairItemView : TycoonItemSingleView;

public sealed class RestSofaItemView : TycoonItemSingleView;
