/*
 * Feeds prestige to a game with a small rank table of the test's own and checks the ranks, flags,
 * rewards and windows that follow. xUnit builds a new instance for each test, so each has a fresh
 * _game, which Dispose ends. UseRows has to come before Gain, because the gain itself sets off the
 * climb. The properties look their system or window up on each use.
 */
namespace Brassvale.Game.Tests;

public sealed class RankTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private RankSystem Ranks => _game.Get<RankSystem>();
    private NewRankWindow Window => _game.Window<NewRankWindow>();
    private float Prestige => _game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Prestige);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OneGainClimbsSeveralRanksAndTheirWindowsComeInOrder()
    {
        // 300 less 100 gives rank 2 with 200 left; less 150 gives rank 3 with 50. The reward of 60
        // makes 110, which pays the 100 for rank 4 and leaves 10. Without that reward the climb
        // would stop at 3.
        UseRows(Row(2, 100), Row(3, 150, "Prestige-60"), Row(4, 100));
        Gain(300);
        Assert.Equal((4, 10), (Ranks.GetRank(), Prestige));

        // The rank is already 4 here, but each window waits until the one before it is dismissed.
        foreach (var rank in (int[])[2, 3, 4])
        {
            _game.Run(1.5f);
            Assert.Equal(rank, Window.Config?.Id);
            _game.Click(Window.ContinueButton);
        }
    }

    [Fact]
    public void APrestigeRewardDoesNotSpendTheSamePrestigeTwice()
    {
        // 200 less 100 is 100, and the reward makes it 110, short of the 150 for rank 3. Adding
        // the reward to the unspent 200 would wrongly reach it.
        UseRows(Row(2, 100, "Prestige-10"), Row(3, 150));
        Gain(200);
        Assert.Equal((2, 110), (Ranks.GetRank(), Prestige));
    }

    [Fact]
    public void DuringATutorialFlagsAreSetAtOnceAndTheWindowWaits()
    {
        var flags = _game.Get<GameFlags>();
        UseRows(Row(2, 10, flags: "13"), Row(3, 10, flags: "18;21"));
        flags.Set(GameFlag.TutorialRunning, false, true);
        Gain(20);
        Assert.All([GameFlag.ResearchesOpened, GameFlag.AdSpeedUpUnlocked, GameFlag.AdPrisonersUnlocked],
            f => Assert.True(flags.Has(f)));
        Assert.False(Window.Active);

        flags.Remove(GameFlag.TutorialRunning, false);
        // Both ranks were gained, yet the waiting window opens with rank 3, the latest. Nobody
        // clicks, so it also has to be gone by itself after 10.5.
        Assert.Equal(3, Window.Config?.Id);
        _game.Run(10.5f);
        Assert.False(Window.Active);
    }

    [Fact]
    public void ARanksBoxIsGrantedAndRevealedOnceHoweverOftenItsWindowCloses()
    {
        // Rewards attached to character cards would add to the holdings and spoil the exact
        // comparison below.
        _game.Balance.CharacterCards.ForEach(row => row.Rewards.Clear());
        UseRows(Row(2, 10, "Box2-1-2;Hard-5"));
        var before = Holdings.Of(_game);
        Gain(10);
        var shown = Holdings.Sum(Window.Config!.Rewards);
        // The contents are already granted while the window is still open; the box shown later
        // only reveals them.
        Assert.Equal(shown, Holdings.Of(_game).GainSince(before));

        Window.Close();
        // The second close is deliberate: it must not queue another box, which the final check for
        // open windows would catch.
        Window.Close();
        _game.Run(1);
        var box = _game.Window<BoxOpeningWindow>();
        Assert.Equal(shown, Holdings.Sum(box.Rewards));
        _game.Click(box.TapButton);
        _game.RunUntil(() => box.Stage == BoxOpeningWindow.OpeningState.End, 30);
        _game.Click(box.TapButton);
        _game.Run(1);

        Ranks.ChangeRang(1);
        _game.Run(1);
        Assert.False(_game.Get<WindowsSystem>().IsWindowOpened());
    }

    [Theory]
    [InlineData(TaskAction.SetFlags, false)]
    [InlineData(TaskAction.ShowStarterPack, false)]
    [InlineData(TaskAction.StartTutorial, true)]
    public void OnlyARankThatStartsATutorialOpensWhatThatTutorialOpens(TaskAction action, bool opened)
    {
        // A tutorial numbered like the rank's flag or offer, which opens something unrelated.
        _game.Balance.Tutorial.Add(new TutorialConfig
        {
            Region = 13, StepId = 1, StepAction = TutorialStepAction.SetGameFlag,
            StepActionParam1 = nameof(GameFlag.PetsOpened)
        });
        UseRows(new RankConfig { Id = 2, Exp = 10, Action = action, ActionParam1 = "13" });
        Gain(10);
        // All three rows carry the same parameter and reach rank 2, so only the action decides
        // whether PetsOpened appears.
        Assert.Equal((2, opened), (Ranks.GetRank(), _game.Get<GameFlags>().Has(GameFlag.PetsOpened)));
    }

    private void Gain(float prestige) =>
        _game.Get<ICurrencySystem>().AddCurrency(GameParamType.Prestige, prestige, GetRewardPlace.Task);

    private void UseRows(params RankConfig[] rows)
    {
        // The list is emptied and refilled in place, so anything already holding it sees the new
        // rows.
        _game.Balance.RankConfigs.Clear();
        _game.Balance.RankConfigs.AddRange(rows);
    }

    private static RankConfig Row(int id, int exp, string rewards = "", string flags = "") => new()
    {
        Id = id, Exp = exp, Rewards = RewardText.List(rewards), ActionParam1 = flags,
        Action = flags == "" ? TaskAction.None : TaskAction.SetFlags,
    };
}
