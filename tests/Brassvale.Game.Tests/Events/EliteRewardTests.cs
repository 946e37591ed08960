/*
 * Checks how rewards are paid out while the player is inside the event. The constructor brings a
 * new game into the event scene, and the test framework creates the class anew for each test, so
 * balances and cards start fresh. The tests claim through IRewardSystem and compare what the box
 * window shows with what currencies and cards really gained.
 */
namespace Brassvale.Game.Tests;

public sealed class EliteRewardTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public EliteRewardTests()
    {
        _game.SetRank(_game.Balance.MinRankToPlayEvent);
        _game.Get<GameEventSystem>().GoToEventScene();
        // Both conditions are needed: the game must be playing again and the level must be the
        // event's.
        _game.RunUntil(() => _game.IsPlaying && _game.Get<LevelSystem>().IsEvent());
        _game.CloseWindows();
    }

    public void Dispose() => _game.Dispose();

    private IRewardSystem Rewards => _game.Get<IRewardSystem>();
    private float EventSoft => _game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.EliteSoft);
    /// <summary>
    /// Builds a new dictionary at each read, so a value stored before a claim stays a true
    /// snapshot.
    /// </summary>
    private Dictionary<int, (int, int)> Cards => _game.Get<CharacterCardsFactory>().Cards
        .ToDictionary(card => card.Config.CardId, card => (card.Level, card.Amount));

    [Fact]
    public void StationMoneyLandsInTheEventsOwnAndTheStationsStaysUntouched()
    {
        var soft = EventSoft;
        Rewards.ClaimReward(new Reward(GameParamType.Soft, 100), GetRewardPlace.None);
        Rewards.ClaimReward(new Reward(GameParamType.EliteSoft, 20), GetRewardPlace.None);
        // Ordinary Soft is turned into the event's currency here: 100 + 20 = 120.
        Assert.Equal(soft + 120, EventSoft);
        Assert.Equal(0, _game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Soft));
    }

    [Fact]
    public void ABoxGrantedWithoutPresentationGrantsWhatItShows()
    {
        var before = Cards;
        Rewards.ClaimReward(new Reward(GameParamType.Box1, 1, 1), GetRewardPlace.None);
        var shown = _game.Window<BoxOpeningWindow>().Rewards.Where(r => r.Type == GameParamType.CharacterCards).ToList();
        // Needed because the check over all shown cards would pass on an empty list.
        Assert.NotEmpty(shown);
        var after = Cards;
        Assert.All(shown, card => Assert.NotEqual(before[card.Id], after[card.Id]));
    }

    [Fact]
    public void AListWithABoxMergesQuantitiesDrawsRandomCardsAndLeavesItsRowsAlone()
    {
        List<Reward> rows = [new(GameParamType.EliteSoft, 100), new(GameParamType.EliteSoft, 50), new(GameParamType.Box1, 1, 1),
            new(GameParamType.CommonCards, 2)];
        var soft = EventSoft;
        Rewards.ClaimRewards(rows, GetRewardPlace.Task, box: true);
        var shown = _game.Window<BoxOpeningWindow>().Rewards;
        Assert.Equal(150, Assert.Single(shown, r => r.Type == GameParamType.EliteSoft).Amount);
        Assert.DoesNotContain(shown, r => r.Type.IsRandomCards() || r.Type.IsBox());
        Assert.Equal(soft + 150, EventSoft);
        // Merging must not write into the caller's rows; adding the second to the first would
        // leave 150 here.
        Assert.Equal([100f, 50f], rows.Where(r => r.Type == GameParamType.EliteSoft).Select(r => r.Amount));
    }
}
