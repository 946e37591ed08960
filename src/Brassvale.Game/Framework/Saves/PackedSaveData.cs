namespace Brassvale.Game.Framework;

/// <summary>What the player is told about a save.</summary>
public sealed record PackedSaveData(DateTimeOffset CreateDate, DateTimeOffset ModifyDate, double TotalPlaySeconds);
