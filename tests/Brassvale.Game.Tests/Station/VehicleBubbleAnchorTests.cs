/*
 * Checks that the van's and the bus's signs take position and scale from the anchor on their own
 * stop. Stops and signs are found separately in the scene and then paired by order.
 */
namespace Brassvale.Game.Tests;

public class VehicleBubbleAnchorTests
{
    [Fact]
    public void EachVehicleSignStandsOverItsStopWhereTheStopsAnchorSays()
    {
        using var game = HeadlessGame.Start();
        var root = game.Get<LevelSystem>().SceneRoot;
        var stops = root.FindAll<PointView>(includeInactive: true)
            .Where(point => point.Type is PointType.VanTransitPoint or PointType.PrisonBusTransitPoint).ToList();
        Assert.Equal(2, stops.Count);
        VehicleBubble[] bubbles = [root.Find<VanBubble>(includeInactive: true)!, root.Find<BusBubble>(includeInactive: true)!];
        // False sorts before true, so the van's stop comes first and meets the van's sign.
        foreach (var (stop, bubble) in stops.OrderBy(stop => stop.Type != PointType.VanTransitPoint).Zip(bubbles))
        {
            var anchor = stop.Get<CustomBusBubbleAnchor>()!;
            Assert.True(anchor.Anchor.Y > 0.5f);
            Assert.Equal(0, Vector3.Distance(stop.Position + anchor.Anchor, bubble.Position), 0.001f);
            Assert.Equal(anchor.Scale, bubble.LocalScale);
        }
    }
}
