namespace Brassvale.Game.Tests;

/// <summary>A game on the first station's level.</summary>
public static class LegacyPlay
{
    public static HeadlessGame Start(HeadlessOptions? options = null)
    {
        var game = HeadlessGame.Start(options);
        game.VisitLevel(LegacyStation.LevelId);
        return game;
    }

    public static ClickerRoomView ClickerRoom(this HeadlessGame game, int id) => game.Get<ClickerRoomsFactory>().GetById(id)!;

    public static TycoonRoomView TycoonRoom(this HeadlessGame game, int id) => game.Get<TycoonRoomFactory>().GetById(id)!;
}
