/*
 * Fills both offer places of the federal building with the same skin and checks that the kind of
 * place decides how the character behaves. Both must be registered with the character system under
 * the same behaviour type, yet only one may move.
 */
namespace Brassvale.Game.Tests;

/// <summary>The bureau's two offer places. No shipped card has a room of the bureau, so they are filled by hand.</summary>
public sealed class FbiOfferPlacesTests
{
    [Fact]
    public void TheWalkingPlacesCharacterStrollsItsRoomAndTheStandingOneStaysPut()
    {
        using var game = HeadlessGame.Start();
        game.SkipToEvent(EventType.FBI);
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        var root = game.Get<LevelSystem>().SceneRoot;
        var walking = root.FindAll<EliteEventOfferCharacterSpawnItemView>().Single();
        var standing = root.FindAll<EliteEventCardCharacterSpawnItemView>().Single();

        walking.Spawn(CharacterSkin.SimpleCop2);
        standing.Spawn(CharacterSkin.SimpleCop2);
        var (walker, stander) = (walking.OfferCharacterView!, standing.OfferCharacterView!);
        var logic = game.Get<CharacterLogicSystem>();
        Assert.All(new[] { walker, stander }, view =>
        {
            Assert.Equal(CharacterBehaviourType.OrdersOfferCharacter, logic.GetBehavior(view)!.BehaviourType);
            Assert.True(view.CardCharacterVfx!.Active);
        });
        // The spawn system must hand out the walking character for that place's room.
        Assert.Same(walker, game.Get<OffersCardCharacterSpawnSystem>().GetAssignedCardCharacterView(walking.RoomId));

        var (walkerFrom, standerFrom) = (walker.Position, stander.Position);
        game.RunUntil(() => Vector3.Distance(walkerFrom, walker.Position) > 0.3f, 60, "the walker to leave its point");
        // Compared exactly, and only after the walker has moved 0.3 units, so the standing one has
        // had the same time to stray.
        Assert.Equal(standerFrom, stander.Position);
        Assert.Empty(game.TakeErrors());
    }
}
