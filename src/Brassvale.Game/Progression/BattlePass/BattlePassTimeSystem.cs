namespace Brassvale.Game.Progression;

/// <summary>The pass's day, on which its tasks start afresh.</summary>
public sealed class BattlePassTimeSystem(IKeyValueStore store) : SeasonDayCounter(store)
{
    public const string KEY = "BATTLEPASS_TIME";

    protected override string Key => KEY;
    protected override string NewDayLine => "BP TIME :: New day come => {0}";
}
