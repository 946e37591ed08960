/*
 * Builds the level whose rooms prisoners visit in turn. The frame, departures and finish come from
 * LegacyStationScene, leaving the rooms, street points and painted bay to be added here between
 * Begin and Finish.
 */
namespace Brassvale.Scenes;

/// <summary>Builds the level of the older tycoon station.</summary>
public static class LegacyTycoonStationScene
{
    private const float East = 90, West = 270;

    public static Node Build(BalanceConfig balance)
    {
        var plan = LegacyTycoonStation.Plan;
        var (root, inside) = LegacyStationScene.Begin(plan, LegacyTycoonStation.SceneName, "legacy tycoon shell", 6, balance);
        foreach (var (id, recipe) in LegacyTycoonStation.Rooms)
            LegacyTycoonRoomAssembly.Add(inside, plan.Room(recipe), id);
        AddPoints(root.Add(new Node("Points")), plan);
        LegacyTycoonItemScenes.AddDropOffBay(root, plan);
        LegacyStationScene.AddDepartures(root.Add(new Node("Departures")), plan);
        return LegacyStationScene.Finish(root, plan);
    }

    private static void AddPoints(Node points, FloorPlan plan)
    {
        StationPoints.AddTraffic(points, plan);
        var gate = plan.GateX;
        points.AddPoint(new Spot(plan.Grounds.X0 - 20, Street.Middle, East), PointType.TutorialPoliceCarSpawnPoint);
        // AddDropOffBay paints its bay by the same sum, x 4.5 - 1.5 = 3, so the two must move
        // together or the car stops beside its markings.
        points.AddPoint(new Spot(gate - 1.5f, Street.Middle + 0.6f, East), PointType.TutorialPoliceCarTargetPoint);
        points.AddPoint(new Spot(plan.Grounds.X1 + 20, Street.Middle, East), PointType.TutorialPoliceCarExitPoint);
        points.AddPoint(new Spot(gate - 1.5f, -0.5f, 0), PointType.TutorialPlayerSpawnPoint);
        points.AddPoint(new Spot(gate + 0.6f, -0.4f), PointType.TransitExitBusPoint);
        // The stops must stay within the hall, x 0 to 29 and z 0 to 2.
        foreach (var x in (ReadOnlySpan<float>)[7.5f, 13, 17, 22.5f, 27])
            points.AddPoint(new Spot(x, 1, 180, Stances.Wait), PointType.WanderingPointSecretary);
    }
}
