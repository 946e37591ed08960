namespace Brassvale.Game.Progression;

/// <summary>The challenge's day, which releases its tasks. It keeps counting past the seventh.</summary>
public sealed class SevenDayChallengeTimeSystem(IKeyValueStore store) : SeasonDayCounter(store)
{
    public const string KEY = "SEVEN_DAY_TIME";

    protected override string Key => KEY;
    protected override string NewDayLine => "7 DAY TIME :: New day come => {0}";
}
