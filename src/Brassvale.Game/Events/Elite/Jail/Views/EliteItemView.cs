namespace Brassvale.Game.Events;

/// <summary>A plain item of an event room.</summary>
public sealed class EliteItemView : TycoonItemSingleView;
