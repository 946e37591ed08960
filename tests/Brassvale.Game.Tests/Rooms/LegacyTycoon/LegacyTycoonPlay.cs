namespace Brassvale.Game.Tests;

/// <summary>A game on the older tycoon station's level.</summary>
public static class LegacyTycoonPlay
{
    public static HeadlessGame Start(HeadlessOptions? options = null)
    {
        var game = HeadlessGame.Start(options);
        game.VisitLevel(LegacyTycoonStation.LevelId);
        return game;
    }

    /// <summary>The car comes once at the start and then hardly ever, so that one prisoner can be followed alone.</summary>
    public static HeadlessGame StartWithOneCar() => Start(new()
    {
        Balance = balance => balance.Progressions.Single(row => row.ParamType == GameParamType.TycoonRoom4Item1).BaseValue = 10_000,
    });

    public static List<PrisonerBehaviorNew> Prisoners(this HeadlessGame game) =>
        [.. game.Get<CharacterLogicSystem>().GetBehaviors(CharacterBehaviourType.Prisoner).Cast<PrisonerBehaviorNew>()];

    public static PrisonerBehaviorNew FirstPrisoner(this HeadlessGame game)
    {
        game.RunUntil(() => game.Prisoners().Count > 0, 60);
        return game.Prisoners()[0];
    }

    public static QueueBlock Line(this HeadlessGame game, int roomId) =>
        game.Get<RoomQueueSystem>().GetQueueBlock(roomId, QueueRoomType.TycoonRoom)!;

    /// <summary>Pays the room's price and builds it from its tablet.</summary>
    public static TycoonRoomView BuildByTablet(this HeadlessGame game, int roomId)
    {
        var room = game.TycoonRoom(roomId);
        game.Give(GameParamType.Soft, room.Config.Price);
        game.Tap(room);
        Assert.True(room.IsUnlocked());
        return room;
    }
}
