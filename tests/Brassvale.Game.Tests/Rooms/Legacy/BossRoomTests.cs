/*
 * Runs the legacy level until the car has come and gone, then watches whether a boss paces between
 * the room's idle points. The BossId in the row of mini-game 1 decides it: 1 brings a boss, 0
 * leaves the room without one.
 */
namespace Brassvale.Game.Tests;

public class BossRoomTests
{
    private static readonly HeadlessOptions WithChase = new()
    {
        Balance = balance => balance.MiniGames.Find(row => row.Id == 1)!.BossId = 1,
    };

    [Fact]
    public void TheCarBringsTheBossWhomTheGuardSeesInBeforeHePaces()
    {
        using var game = LegacyPlay.Start(WithChase);
        var room = game.Get<LevelSystem>().SceneRoot.Find<BossRoomView>()!;
        var car = room.Car!;
        game.RunUntil(() => room.Boss != null, 60);
        Assert.Equal(CharacterSkin.Boss1, room.Boss!.CurrentCharacterSkin);
        Assert.True(car.Vehicle.Active);

        game.RunUntil(() => Vector3.Distance(room.Boss.Position, room.IdlePoints[0].Position) < 0.05f, 60);
        game.RunUntil(() => !car.Vehicle.Active, 60);
        // No behaviour is left on the boss once he has been seen in, and visits to the points are
        // counted only from here.
        Assert.Null(game.Get<CharacterLogicSystem>().GetBehavior(room.Boss));

        var visited = new HashSet<PointView>();
        // Samples his place once per game second for up to 600 seconds and stops early at three
        // different points; the set ignores repeated visits.
        for (var elapsed = 0f; elapsed < 600 && visited.Count < 3; elapsed += 1)
        {
            game.Run(1);
            visited.UnionWith(room.IdlePoints.Where(point => Vector3.Distance(point.Position, room.Boss.Position) < 0.05f));
        }

        Assert.Equal(3, visited.Count);
    }

    [Fact]
    public void WithoutABossOrAnotherPointTheRoomStaysQuiet()
    {
        using (var game = LegacyPlay.Start(new() { Balance = balance => balance.MiniGames.Find(row => row.Id == 1)!.BossId = 0 }))
        {
            var room = game.Get<LevelSystem>().SceneRoot.Find<BossRoomView>()!;
            game.RunUntil(() => room.Car is { Vehicle.Active: false } && game.Get<CharacterLogicSystem>().GetBehaviors(
                CharacterBehaviourType.Follower).Count == 0, 90);
            Assert.Null(room.Boss);
        }

        using (var game = LegacyPlay.Start(WithChase))
        {
            var room = game.Get<LevelSystem>().SceneRoot.Find<BossRoomView>()!;
            game.RunUntil(() => room.Boss != null && game.Get<CharacterLogicSystem>().GetBehavior(room.Boss) is null, 90);
            var spot = room.IdlePoints[0].Position;
            // With all idle points on one spot he has nowhere else to walk, so he must still stand
            // there after 30 seconds.
            foreach (var point in room.IdlePoints) point.Position = spot;
            game.Run(30);
            Assert.True(Vector3.Distance(spot, room.Boss!.Position) < 0.05f);
        }
    }
}
