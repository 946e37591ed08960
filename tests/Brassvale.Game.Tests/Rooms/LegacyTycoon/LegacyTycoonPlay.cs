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

    public static List<PrisonerBehaviorNew> Prisoners(this HeadlessGame game) =>
        [.. game.Get<CharacterLogicSystem>().GetBehaviors(CharacterBehaviourType.Prisoner).Cast<PrisonerBehaviorNew>()];

    public static QueueBlock Line(this HeadlessGame game, int roomId) =>
        game.Get<RoomQueueSystem>().GetQueueBlock(roomId, QueueRoomType.TycoonRoom)!;
}
