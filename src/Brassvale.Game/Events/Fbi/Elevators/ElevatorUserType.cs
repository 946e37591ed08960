namespace Brassvale.Game.Events;

/// <summary>Which kind of cabin slot a rider takes.</summary>
public enum ElevatorUserType { None = 0, Prisoner = 1, Cop = 2 }
