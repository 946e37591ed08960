/*
 * Loads the legacy station and checks its scene, its suffixed save key and its six clicker rooms
 * in order.
 */
namespace Brassvale.Game.Tests;

public class LegacyLevelTests
{
    [Fact]
    public void TheFirstStationLoadsWithItsRoomsOutsideTheLocations()
    {
        using var game = LegacyPlay.Start();
        var levels = game.Get<LevelSystem>();
        Assert.Equal(("LevelLegacy", "TYCOON_ROOMS_LEGACY"), (levels.SceneRoot.Name, levels.GetSaveKey(TycoonRoomFactory.KEY)));
        Assert.Equal(3, game.Get<GameBalanceConfigs>().DefaultBalance.LevelConfigs.Count(row => row.LevelType == LevelType.MainGame));
        Assert.Equal([1, 2, 3, 4, 5, 6], game.Get<ClickerRoomsFactory>().Views.Select(view => view.RoomId));
        Assert.True(game.ClickerRoom(1).IsUnlocked());
        // Room 1 is open from the start, so Skip(1) leaves rooms 2 to 6, which must still be
        // locked.
        Assert.All(game.Get<ClickerRoomsFactory>().Views.Skip(1), room => Assert.False(room.IsUnlocked()));
    }
}
