/*
 * Covers the rules behind the chase: how many taps it takes, who is chased, what each boss needs
 * in texts and sprites, what doubling a reward does, and what happens when a challenge has no row.
 * The first two and the doubling call static methods directly; the others need a headless game for
 * its balance or its level loading.
 */
namespace Brassvale.Game.Tests;

public sealed class ChaseRulesTests
{
    /// <summary>
    /// The target is power times PowerK over tap power. 5 / 2 = 2.5 goes to 2 and 7 / 2 = 3.5 goes
    /// to 4, both to the even neighbour. A tap power of 0 leaves the 30 undivided, and 1 / 1000 is
    /// raised to the minimum of 1.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 2, 1, 2)]
    [InlineData(7, 1, 2, 1, 4)]
    [InlineData(30, 2, 3, 1, 20)]
    [InlineData(30, 1, 0, 1, 30)]
    [InlineData(1, 1, 1000, 1, 1)]
    [InlineData(5, 1, 0.5f, 1, 10)]
    public void TheTargetRoundsHalvesToEven(int power, int powerK, float tapPower, float k, float expected) =>
        Assert.Equal(expected, RunnerGameSystem.TapTarget(new MiniGameConfig { Power = power, PowerK = powerK }, tapPower, k));

    /// <summary>
    /// Number 0 means a chase without a boss, which gets the default criminal.
    /// </summary>
    [Theory]
    [InlineData(0, CharacterSkin.DefaultRunnerCriminal)]
    [InlineData(3, CharacterSkin.Boss3)]
    [InlineData(15, CharacterSkin.Boss15)]
    [InlineData(59, CharacterSkin.SimpleCop1)]
    public void TheOpponentIsTheBossOfItsNumber(int bossId, CharacterSkin skin) =>
        Assert.Equal(skin, RunnerGameCharacterSystem.OpponentSkin(bossId));

    [Fact]
    public void EveryBossChasedHasANameNewsAndFaceInEveryLanguage()
    {
        using var game = HeadlessGame.Start(new HeadlessOptions());
        var localization = Localization.Load();
        // Gaps are gathered and not asserted one at a time, so that one run names them all.
        var missing = new List<string>();
        foreach (var boss in game.Get<GameBalanceConfigs>().DefaultBalance.MiniGames.Select(row => row.BossId).Where(id => id > 0).Distinct())
        {
            missing.AddRange(new[] { $"Boss{boss}", $"Boss{boss}Icon" }.Where(sprite => Sprites.Find(sprite) is null));
            foreach (var token in new[] { $"BOSS_NAME_{boss}", $"BOSS_NEWS_DESC_{boss}" })
                foreach (var language in Enum.GetValues<Language>().Where(language => language != Language.None))
                {
                    localization.SetLanguage(language);
                    // Get can answer with the token itself when a text is blank, so an answer
                    // equal to the token counts as missing.
                    if (!localization.Has(token) || string.IsNullOrWhiteSpace(localization.Get(token)) || localization.Get(token) == token)
                        missing.Add($"{token} ({language})");
                }
        }

        Assert.Empty(missing);
    }

    [Fact]
    public void DoublingLeavesSkinsAndBoostsAsTheyAre()
    {
        Reward[] rewards = [new(GameParamType.Soft, 100), new(GameParamType.Hard, 5), new(GameParamType.CardCharacterSkin, 7),
            new(GameParamType.Boost, 12)];
        // Soft and hard currency double to 200 and 10, while the skin's 7 and the boost's 12 must
        // come through unchanged.
        Assert.Equal([200, 10, 7, 12], rewards.Select(reward => MiniGameRewardSystem.Doubled(reward).Amount));
        // Doubled must return a new value and leave the reward it was given alone.
        Assert.Equal(100, rewards[0].Amount);
    }

    [Fact]
    public void AChallengeWithoutItsRowSaysSoAndGoesBackToTheStation()
    {
        using var game = ChasePlay.OpenedGame(999);
        game.Get<GameSystem>().PauseGame();
        game.Get<LoadingSystem>().LoadMiniGame();
        // The level still loads without its row, so the test waits until the chase level is
        // playing before it goes back.
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().GetLevelType() == LevelType.TapRunner, 30);
        game.BackOnStation();
        Assert.Contains(game.TakeErrors(), error => error.Contains("Game config[id=999] is null"));
        // The failed visit must neither advance nor reset the stored challenge.
        Assert.Equal(999, game.Get<GameParamFactory>().GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MiniGameId));
    }
}
