using Brassvale.Game.Tests;

namespace Brassvale.Desktop.Tests;

/// <summary>How a player comes to a shipped tutorial: the save that it begins on, and what the player does there to start it.</summary>
internal sealed record TutorialWay(int Tutorial, string Save, Action<HeadlessGame> Begin, bool AtStation)
{
    /// <summary>The way to each tutorial of the sheet; one that is not here fails the table.</summary>
    public static TutorialWay? Of(int tutorial, BalanceConfig balance) => tutorial switch
    {
        BaseTutorialSystem.FirstTutorialId => new(tutorial, StartSaves.New, _ => { }, true),
        BlockCSoftTutorial.TutorialId => new(tutorial, StartSaves.Rank(12), game => game.Get<SoftTutorialSystem>().PlayTutorial<BlockCSoftTutorial>(), true),
        130 => new(tutorial, StartSaves.Rank(12), game => game.BuildRoom(StationPlay.Kitchen), true),
        190 => new(tutorial, StartSaves.Rank(12), game => game.BuildRoom(StationRooms.Laboratory), true),
        1001 => Event(tutorial, EventType.London),
        1101 => Event(tutorial, EventType.FBI),
        1201 => Event(tutorial, EventType.Mecha),
        // The rank that opens the events starts their tutorial at once, and its window waits until the tutorial ends.
        2000 => new(tutorial, StartSaves.EventRankLess, RiseARank, true),
        300 => new(tutorial, StartSaves.Chase, game => game.EnterChase(), false),
        LegacyStation.LevelId or LegacyTycoonStation.LevelId => new(tutorial, StartSaves.New, game => VisitAnew(game, tutorial), false),
        _ when RankOf(tutorial, balance) is { } rank => new(tutorial, StartSaves.Rank(rank - 1), game => game.ReachNextRank(), true),
        _ => null,
    };

    /// <summary>An older station is visited by a player who has its first tutorial still to play, whatever the station's says.</summary>
    private static void VisitAnew(HeadlessGame game, int level)
    {
        game.Get<GameFlags>().Remove(GameFlag.TutorialFinished);
        game.VisitLevel(level);
    }

    private static void RiseARank(HeadlessGame game) =>
        game.Get<ICurrencySystem>().GetCurrency(GameParamType.Prestige)!.SetValue(game.Get<RankSystem>().NextRank!.Exp, true);

    /// <summary>The rank whose rise starts the tutorial.</summary>
    private static int? RankOf(int tutorial, BalanceConfig balance) => balance.RankConfigs
        .Find(rank => rank.Action == TaskAction.StartTutorial && rank.ActionParam1 == $"{tutorial}")?.Id;

    private static TutorialWay Event(int tutorial, EventType type) => new(tutorial, StartSaves.Event(type), game =>
    {
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
    }, false);
}
