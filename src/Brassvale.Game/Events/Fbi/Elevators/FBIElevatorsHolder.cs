namespace Brassvale.Game.Events;

/// <summary>Every elevator cabin of the level lies below this view.</summary>
public sealed class FBIElevatorsHolder : BaseView;
