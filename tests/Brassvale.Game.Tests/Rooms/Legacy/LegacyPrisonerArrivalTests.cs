/*
 * Follows the first prisoner of a headless game from its appearance to its clicker room and checks
 * where it stands whenever it reaches a point. The checks run inside the predicate of RunUntil,
 * which compares each look at the prisoner with the state kept from the look before.
 */
namespace Brassvale.Game.Tests;

public class LegacyPrisonerArrivalTests
{
    [Fact]
    public void APrisonerArrivesOnceItsBodyTouchesAPointAndIsThenPutOnThePoint()
    {
        using var game = LegacyPlay.Start();
        var logic = game.Get<CharacterLogicSystem>();
        game.RunUntil(() => logic.GetBehaviors(CharacterBehaviourType.Prisoner).Count > 0, 60);
        var prisoner = (PrisonerBehaviour)logic.GetBehaviors(CharacterBehaviourType.Prisoner)[0];
        Assert.Equal(People.BodyRadius, prisoner.Character.NavMeshAgent.Radius);
        Assert.Equal(People.BodyRadius, prisoner.StoppingDistance);

        // On open ground the walk ends within a frame of a body's width short of the point, and the prisoner then stands on it.
        List<float> shortBy = [];
        var (wasMoving, last, before) = (false, prisoner.CurrentPoint, prisoner.Character.Position);
        game.RunUntil(() =>
        {
            // An arrival shows as a new current point on a prisoner that was still moving at the
            // last look, so a point held since the start does not count.
            if (prisoner.CurrentPoint is { } point && point != last && wasMoving)
            {
                var anchor = point.Get<PointAnchor>()?.Anchor ?? Vector3.Zero;
                Assert.True(Vector3.Distance(point.Position + anchor, prisoner.Character.Position) < 0.001f,
                    $"stands {prisoner.Character.Position} off {point.Type} at {point.Position}");
                if (NavSurface.Find(NavSurface.People, point.Position)!.IsOpen(point.Position) && anchor == Vector3.Zero)
                    shortBy.Add(Vector3.Distance(before, point.Position));
            }

            (wasMoving, last, before) = (prisoner.IsMoving, prisoner.CurrentPoint, prisoner.Character.Position);
            return prisoner.State == PrisonerBehaviour.LogicState.ClickerRoomCycle;
        }, 120);

        // Guards the range check below, which would pass on an empty list if no open point had
        // been reached.
        Assert.NotEmpty(shortBy);
        Assert.All(shortBy, distance => Assert.InRange(distance, People.BodyRadius - 0.06f, People.BodyRadius));
        Assert.Empty(game.TakeErrors());
    }
}
