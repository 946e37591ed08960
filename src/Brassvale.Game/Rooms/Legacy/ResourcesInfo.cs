namespace Brassvale.Game.Rooms;

/// <summary>One thing that a clicker room waits for: its icon and the tip that names it.</summary>
public sealed record ResourcesInfo(string Icon, string KeyLocalize);
