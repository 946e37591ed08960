/*
 * Describes a room: how it is unlocked, priced and upgraded, what it earns and which action
 * belongs to it. OnParsed turns two semicolon-separated columns into lists of upgrade prices and
 * upgrade times; the other columns need no second step.
 */
namespace Brassvale.Game.Framework;

public sealed class RoomViewConfig : IParsable
{
    public int RoomId { get; set; }
    public int BuildingId { get; set; }
    public bool Automated { get; set; }
    public bool Morality { get; set; }
    public GameParamType UnlockPriceType { get; set; }
    public float UnlockPrice { get; set; }
    public GameParamType PriceType { get; set; }
    public float Price { get; set; }
    public string PriceUpgradeText { get; set; } = "";
    public string UpgradeTimerText { get; set; } = "";
    public int StartLevel { get; set; }
    public float CycleDelay { get; set; }
    public float ProductionCycle { get; set; }
    public GameParamType IncomeType { get; set; }
    public float Income { get; set; }
    public GameParamType ResourcesType { get; set; }
    public bool ShowQueue { get; set; }
    public int BuildTime { get; set; }
    public int ReqRank { get; set; }
    public TaskAction Action { get; set; }
    public string ActionParam1 { get; set; } = "";
    public string ActionParam2 { get; set; } = "";
    public NeedType NeedType { get; set; }
    public int Statistic { get; set; }
    public string RoomName { get; set; } = "";

    /// <summary>An older level's own row for the room (its level id); blank for the stations' row.</summary>
    public int Region { get; set; }
    [SkipTableValue] public List<float> PriceUpgrade { get; set; } = [];
    [SkipTableValue] public List<int> UpgradeTimer { get; set; } = [];

    public void OnParsed()
    {
        // Pieces that are not numbers are skipped and later ones move up: "10;;30" gives two
        // prices, with 30 at index 1. List positions match those in the text only when each piece
        // is a number.
        PriceUpgrade.AddRange(NumberList.Parse<float>(PriceUpgradeText));
        // Times are whole numbers, so a piece such as "2.5" is skipped here, while the price list
        // would keep it.
        UpgradeTimer.AddRange(NumberList.Parse<int>(UpgradeTimerText));
    }
}
