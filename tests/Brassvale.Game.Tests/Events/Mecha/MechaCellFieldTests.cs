/*
 * Enters the Mecha event and compares each cell place with the scale of its trigger's parent node,
 * which is one while a character is at the point and zero while it is empty. One taken place is
 * then followed until its capsule leaves, to see the field go dark.
 */
namespace Brassvale.Game.Tests;

public sealed class MechaCellFieldTests
{
    [Fact]
    public void ACellPlaceLightsItsHoldingFieldWhileACapsuleIsInItAndDimsItAfter()
    {
        using var game = HeadlessGame.Start(new()
        {
            Balance = balance => (balance.BusTimer, balance.BusPrisoners, balance.MinSpawnPrisoners, balance.MaxSpawnPrisoners) = (40, 2, 4, 4),
        });
        game.SkipToEvent(EventType.Mecha);
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());

        var cells = game.Get<LevelSystem>().SceneRoot.FindAll<MechaItemSingleView>(includeInactive: true);
        Assert.NotEmpty(cells);
        var places = cells.SelectMany(cell => cell.FindAll<OnPointAnimationTrigger>(includeInactive: true)).ToList();
        // The capsules placed at the start sit in lit places; the empty ones are dark.
        game.Run(0.5f);
        Assert.All(places, place =>
            Assert.Equal(place.PointView!.Character != null ? Vector3.One : Vector3.Zero, place.Parent!.LocalScale));

        var taken = places.Find(place => place.PointView!.Character != null);
        // If no place was taken at the start, waits for the first capsule to arrive and checks
        // that its field lights up, so the rest has a place to follow.
        if (taken is null)
        {
            game.RunUntil(() => (taken = places.Find(place => place.PointView!.Character != null)) != null, 150);
            game.Run(0.5f);
            Assert.Equal(Vector3.One, taken!.Parent!.LocalScale);
        }

        game.RunUntil(() => taken.PointView!.Character == null, 240);
        // Emptying the point and shrinking the field are not simultaneous, so the field is given a
        // second.
        game.Run(1);
        Assert.Equal(Vector3.Zero, taken.Parent!.LocalScale);
    }
}
