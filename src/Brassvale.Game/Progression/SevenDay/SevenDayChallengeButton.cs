namespace Brassvale.Game.Progression;

/// <summary>The tab of one challenge day.</summary>
public sealed class SevenDayChallengeButton(int day) : SeasonDayButton(day);
