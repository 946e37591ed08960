namespace Brassvale.Game.Events;

/// <summary>The icon that the jail clock shows while the prisoners keep one part of their day.</summary>
public sealed record TimeScheduleVisual(ScheduleVisualType VisualType, string Icon);
