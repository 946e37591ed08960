namespace Brassvale.Game.Tests;

public class LegacyLevelTests
{
    [Fact]
    public void TheFirstStationLoadsWithItsRoomsOutsideTheLocations()
    {
        using var game = LegacyPlay.Start();
        Assert.Equal("LevelLegacy", game.Get<LevelSystem>().SceneRoot.Name);
        Assert.Equal([1, 2], game.Get<ClickerRoomsFactory>().Views.Select(view => view.RoomId));
        Assert.True(game.ClickerRoom(1).IsUnlocked());
        Assert.False(game.ClickerRoom(2).IsUnlocked());
    }
}
