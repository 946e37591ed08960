/*
 * Follows the evidence hunt from items lying in the level, through the score and its reward
 * thresholds, to the daily change of boss. StartHunt must come first, as it shortens the spawn
 * time and sets the flag that unlocks signatures. Tests then either tap spawned items, which
 * covers the whole path, or change the score through CollectionSystem when just the thresholds
 * matter. NextEvidence and NextDay run the game until the awaited state appears, with a time
 * limit.
 */
namespace Brassvale.Game.Tests;

public class EvidenceTests
{
    [Fact]
    public void TappedEvidenceReachesAThresholdWhoseDossierPaysOnceEvenOverARestart()
    {
        using var game = StartHunt();
        var step = game.Balance.SignatureCollectionRewards[0];
        var before = game.Purse(step.Reward!.Type).Value;

        // Exactly as many taps as the first threshold asks for, so the last one opens the dossier.
        for (var i = 0; i < step.Points; i++) game.Tap(NextEvidence(game));
        var dossier = game.Window<SignatureInfoWindow>();
        Assert.False(dossier.ContinueButton.Interactable);
        // The button is locked at first and must free itself within 2 seconds; the reward is
        // checked after it is pressed.
        game.RunUntil(() => dossier.ContinueButton.Interactable, 2);
        game.Click(dossier.ContinueButton);
        Assert.Equal(before + step.Reward.Amount, game.Purse(step.Reward.Type).Value);

        game.Restart();
        game.CloseWindows();
        game.Tap(NextEvidence(game));
        Assert.Empty(game.ShownWindows);
        // The score survives the restart and goes one past the threshold without a second dossier.
        Assert.Equal(step.Points + 1, game.Get<CollectionSystem>().GetProgress().CurrentValue);
    }

    [Fact]
    public void ThresholdsPassedBehindAnOpenWindowAreAllPaidAndCloseTheCaseOnce()
    {
        using var game = StartHunt();
        var ladder = game.Balance.SignatureCollectionRewards;
        var tokens = game.Purse(GameParamType.Tokens).Value;
        // An open window keeps the dossiers waiting while the score climbs past the whole ladder.
        game.Open<BossesWindow>();

        // Three items beyond the last threshold check that a surplus does not close the case
        // again.
        for (var i = 0; i < ladder[^1].Points + 3; i++) game.Get<CollectionSystem>().AddItem(1);
        // Waiting dossiers come up after others are closed, so twice as many rounds as thresholds
        // leaves room for them all.
        for (var i = 0; i < 2 * ladder.Count; i++)
        {
            game.Windows.CloseAllWindows();
            game.Run(0.8f);
        }

        Assert.Equal(tokens + ladder.Where(row => row.Reward!.Type == GameParamType.Tokens).Sum(row => row.Reward!.Amount),
            game.Purse(GameParamType.Tokens).Value);
        // The last threshold pays a card, and one copy together with a boost counter of 1 shows
        // that the case closed once.
        Assert.Equal(1, game.Card(ladder[^1].Reward!.Id).Amount);
        Assert.Equal(1, game.Get<BoostSystem>()
            .GetBoost(BoostSourceType.BossBoost, game.Balance.Collections[0].BoostId)!.Counter);
    }

    [Fact]
    public void EvidenceStopsAtAFullScoreAndReturnsWithTheNextBoss()
    {
        using var game = StartHunt();
        var (collection, lying) = (game.Get<CollectionSystem>(), game.Get<CollectionSpawnSystem>().GetSpawnedItems());
        // One point short of full, so a single further item may be needed.
        collection.GetProgress().SetCurrent(collection.GetProgress().TargetValue - 1);
        game.Run(5);
        // Five seconds at a spawn time of 1 would allow several items, but no more than the score
        // still lacks may lie there. The collection is live and is read again below.
        game.Tap(Assert.Single(lying).Key);
        game.Run(5);
        Assert.Empty(lying);

        NextDay(game);

        Assert.Equal((2, 0), (collection.CurrentDay, collection.GetProgress().CurrentValue));
        game.RunUntil(() => lying.Count > 0, 5);
    }

    [Fact]
    public void TheBossesComeRoundAgainWithTheRightCountdown()
    {
        using var game = StartHunt();
        // One pass per boss: on day n the first row must be boss n, and the restart after the last
        // boss leads back to day 1.
        for (var day = 1; day <= game.Balance.Collections.Count; day++)
        {
            Assert.Equal(day, game.Get<CollectionSystem>().CurrentDay);
            var first = game.Open<SignaturesWindow>().Find<SignatureItemUI>()!;
            Assert.Equal(day, first.Config.Id);
            game.Restart(TimeSpan.FromHours(25));
            game.CloseWindows();
        }

        Assert.Equal(1, game.Get<CollectionSystem>().CurrentDay);
        AssertCountdownIsRight();
        game.Restart(TimeSpan.FromHours(3));
        AssertCountdownIsRight();

        // The countdown stands still while the game loads.
        void AssertCountdownIsRight() => Assert.Equal(game.Get<TimeSystem>().GetSecondsToNextReset(),
            game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.CollectionSystem, GameParamType.Timer, 2)!.LeftValue,
            tolerance: 30);
    }

    [Fact]
    public void TheHuntGoesOnInTheNextLocation()
    {
        using var game = StartHunt();
        game.GoToLocation(2);

        game.Tap(NextEvidence(game));

        Assert.Equal(1, game.Get<CollectionSystem>().GetProgress().CurrentValue);
    }

    private static HeadlessGame StartHunt()
    {
        var game = HeadlessGame.Start(new() { Balance = balance => balance.SignatureSpawnTime = 1 });
        game.Get<GameFlags>().Set(GameFlag.SignaturesUnlocked);
        return game;
    }

    private static void NextDay(HeadlessGame game)
    {
        // The day is remembered before the skip, since the wait below ends as soon as the number
        // differs from it.
        var day = game.Get<CollectionSystem>().CurrentDay;
        game.SkipTime(TimeSpan.FromDays(1));
        game.RunUntil(() => game.Get<CollectionSystem>().CurrentDay != day, 70);
    }

    private static CollectableItemView NextEvidence(HeadlessGame game)
    {
        var lying = game.Get<CollectionSpawnSystem>().GetSpawnedItems();
        // Waits up to 10 seconds for an item and then one more second before handing it over to be
        // tapped.
        game.RunUntil(() => lying.Count > 0, 10);
        game.Run(1);
        return lying.First().Key;
    }
}
