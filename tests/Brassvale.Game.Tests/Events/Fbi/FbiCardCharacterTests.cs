/*
 * Places a card character in a room by hand and watches whether it strolls or goes to a briefing,
 * first at the station and then in the federal building. Place spawns the view, registers the
 * behaviour with the character system and only then gives it its room.
 */
namespace Brassvale.Game.Tests;

/// <summary>The federal building's card character: its own room's strolls, and a briefing only when sent.</summary>
public sealed class FbiCardCharacterTests
{
    private static FbiCardCharacterBehaviour Place(HeadlessGame game, int roomId)
    {
        var room = game.Get<TycoonRoomFactory>().GetById(roomId)!;
        var points = room.FindAll<PointView>(includeInactive: true);
        // Starts on a stroll point if the room has one, or else on the room's first point of
        // whatever type.
        var start = points.Find(point => point.Type == PointType.CardCharacterWayPoint) ?? points[0];
        var view = game.Get<CharactersFactory>().SpawnCharacter(CharacterSkin.CopMan);
        view.SetPosition(start.Position);
        view.NavMeshAgent.Warp(start.Position);
        var behaviour = game.Container.Create<FbiCardCharacterBehaviour>();
        game.Get<CharacterLogicSystem>().AddCharacter(view, behaviour, start);
        behaviour.SetRoom(room);
        return behaviour;
    }

    [Fact]
    public void AtTheStationItIgnoresTheBriefingRoomsCallsButGoesWhenSentAndEarnsPrestige()
    {
        using var game = HeadlessGame.Start();
        // Room 7 has to be open for there to be briefing calls to ignore.
        game.Get<TycoonRoomBuySystem>().Unlock(game.Get<TycoonRoomFactory>().GetById(7)!);
        game.Run(2);
        game.CloseWindows();
        var officer = Place(game, 3);

        // The station's own card characters answer a call within this time.
        game.Run(300);
        Assert.False(officer.IsOnBriefingTrip);
        Assert.Equal(PointType.CardCharacterWayPoint, officer.CurrentPoint!.Type);

        officer.RunTutorial();
        game.RunUntil(() => officer.IsInBriefing, 120);
        // Read once the briefing has begun, so that the gain measured is the briefing's.
        var before = game.Purse(GameParamType.Prestige).Value;
        game.RunUntil(() => !officer.IsInBriefing, 120);
        Assert.True(game.Purse(GameParamType.Prestige).Value > before);
        // The trip outlasts the briefing: it ends only when the officer is back on a stroll point.
        game.RunUntil(() => !officer.IsOnBriefingTrip, 120);
        Assert.Equal(PointType.CardCharacterWayPoint, officer.CurrentPoint!.Type);
    }

    [Fact]
    public void InTheFederalBuildingItHasNoBriefingToGoTo()
    {
        using var game = HeadlessGame.Start();
        game.SkipToEvent(EventType.FBI);
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        var agent = Place(game, FbiRooms.Registration);

        agent.RunTutorial();
        game.Run(5);
        Assert.False(agent.IsOnBriefingTrip);
        Assert.False(agent.IsInBriefing);
        Assert.Empty(game.TakeErrors());
    }
}
