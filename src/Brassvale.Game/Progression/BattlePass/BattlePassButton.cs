namespace Brassvale.Game.Progression;

/// <summary>A tab of one pass day, for a layout of the pass by day.</summary>
public sealed class BattlePassButton(int day) : SeasonDayButton(day);
