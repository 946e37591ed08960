namespace Brassvale.Game.Tests;

public sealed class CheatsTests
{
    [Theory]
    [InlineData(3, ConsoleKey.F11, 1)]
    [InlineData(3, ConsoleKey.F12, 1)]
    [InlineData(0, ConsoleKey.F12, 10)]
    [InlineData(1, ConsoleKey.F11, 3)]
    [InlineData(10, ConsoleKey.P, 0)]
    [InlineData(0, ConsoleKey.P, 1)]
    public void TheTimeKeysToggle(float scale, ConsoleKey key, float expected)
    {
        using var game = HeadlessGame.Start(new() { Settings = settings => settings.Cheats = true });
        Time.Scale = scale;
        Input.QueueKey(key);
        game.Step();
        Assert.Equal(expected, Time.Scale);
    }

    [Theory]
    [InlineData(0, 0, 4, 13)]
    [InlineData(10, 60, 0, 1)]
    public void SoftAndImprovementsGrowFromWhatThereIs(float soft, float softAfter, float improvements, float improvementsAfter)
    {
        using var game = HeadlessGame.Start(new() { Settings = settings => settings.Cheats = true });
        game.Purse(GameParamType.Soft).SetValue(soft, true);
        game.Purse(GameParamType.Improvements).SetValue(improvements, true);
        Input.QueueKey(ConsoleKey.S);
        Input.QueueKey(ConsoleKey.I);
        game.Step();
        Assert.Equal((softAfter, improvementsAfter),
            (game.Purse(GameParamType.Soft).Value, game.Purse(GameParamType.Improvements).Value));
    }

    [Fact]
    public void ThePetKeysGivePointsItemsAndTime()
    {
        using var game = HeadlessGame.Start(new() { Settings = settings => settings.Cheats = true });
        var (pets, items) = (game.Get<PetSystem>(), game.Get<PetInventorySystem>());
        var (points, currency) = (pets.GetExp(), game.Get<GlobalCurrencySystem>().PetCurrency.Value);
        Input.QueueKey(ConsoleKey.P);
        game.Step();
        Assert.Equal((points + 10000, currency + 1000), (pets.GetExp(), game.Get<GlobalCurrencySystem>().PetCurrency.Value));
        Assert.All(Enumerable.Range(1, 4), id => Assert.True(items.GetItem(id)?.Data.Amount >= 500));

        game.Get<GameFlags>().Set(GameFlag.PetsOpened);
        var cooldown = game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.Pets, GameParamType.PetsMissionsCooldown, 1);
        Assert.NotNull(cooldown);
        var completed = false;
        cooldown.CompletedEvent += () => completed = true;
        Input.QueueKey(ConsoleKey.Y);
        game.Step();
        Assert.True(completed, "The pet missions' cooldown did not run out.");
    }

    [Fact]
    public void OpenAllTakesTheLastCapWhenTheLocationHasNoRow()
    {
        using var game = HeadlessGame.Start(new()
        {
            Balance = balance => balance.TycoonRoomLevels.RemoveAll(row => row.Region == 1),
        });
        var cap = game.Balance.TycoonRoomLevels[^1].MaxLevel;
        game.Get<CheatsSystem>().OpenAll();
        Assert.All(game.Get<TycoonRoomFactory>().Views, room => Assert.Equal(cap, room.Level));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheHiddenButtonOpensTheCheatsOnTheThirdPressOnlyWhenCheatsAreOn(bool cheats, bool opens)
    {
        using var game = HeadlessGame.Start(new() { Settings = settings => settings.Cheats = cheats });
        var button = (BaseButton)game.Open<GameSettingsWindow>().Descendant("Cheats")!;
        for (var press = 1; press <= 2; press++) game.ClickAt(button.ScreenCenter);
        game.Run(1);
        Assert.False(game.Window<CheatsWindow>().IsLive);
        game.ClickAt(button.ScreenCenter);
        game.Run(1);
        Assert.Equal(opens, game.Window<CheatsWindow>().IsLive);
    }
}
