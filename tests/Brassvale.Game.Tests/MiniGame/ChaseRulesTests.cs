namespace Brassvale.Game.Tests;

public sealed class ChaseRulesTests
{
    [Theory]
    [InlineData(5, 1, 2, 1, 2)]
    [InlineData(7, 1, 2, 1, 4)]
    [InlineData(30, 2, 3, 1, 20)]
    [InlineData(30, 1, 0, 1, 30)]
    [InlineData(1, 1, 1000, 1, 1)]
    public void TheTargetRoundsHalvesToEven(int power, int powerK, float tapPower, float k, float expected) =>
        Assert.Equal(expected, RunnerGameSystem.TapTarget(new MiniGameConfig { Power = power, PowerK = powerK }, tapPower, k));

    [Theory]
    [InlineData(0, CharacterSkin.DefaultRunnerCriminal)]
    [InlineData(3, CharacterSkin.Boss3)]
    [InlineData(15, CharacterSkin.Boss15)]
    [InlineData(59, CharacterSkin.SimpleCop1)]
    public void TheOpponentIsTheBossOfItsNumber(int bossId, CharacterSkin skin) =>
        Assert.Equal(skin, RunnerGameCharacterSystem.OpponentSkin(bossId));

    [Fact]
    public void DoublingLeavesSkinsAndBoostsAsTheyAre()
    {
        Reward[] rewards = [new(GameParamType.Soft, 100), new(GameParamType.Hard, 5), new(GameParamType.CardCharacterSkin, 7),
            new(GameParamType.Boost, 12)];
        Assert.Equal([200, 10, 7, 12], rewards.Select(reward => MiniGameRewardSystem.Doubled(reward).Amount));
        Assert.Equal(100, rewards[0].Amount);
    }

    [Fact]
    public void AChallengeWithoutItsRowSaysSoAndGoesBackToTheStation()
    {
        using var game = ChasePlay.OpenedGame(999);
        game.Get<GameSystem>().PauseGame();
        game.Get<LoadingSystem>().LoadMiniGame();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().GetLevelType() == LevelType.TapRunner, 30);
        game.BackOnStation();
        Assert.Contains(game.TakeErrors(), error => error.Contains("Game config[id=999] is null"));
        Assert.Equal(999, game.Get<GameParamFactory>().GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MiniGameId));
    }
}
