namespace Brassvale.Tools;

/// <summary>Every location loads and can be built up, and everybody can get to every point in it.</summary>
internal static class LevelCheck
{
    // People step from the nearest free ground onto a seat or a bed.
    private const float Reach = 0.6f;

    public static int LocationCount =>
        GameBalanceConfigs.Load().DefaultBalance.LevelConfigs.Count(row => row.SceneName.StartsWith("Level") && char.IsDigit(row.SceneName[^1]));

    public static IEnumerable<string> Run()
    {
        for (var location = 1; location <= LocationCount; location++)
        {
            using var game = HeadlessGame.Start();
            game.GoToLocation(location);
            game.BuildEverything();
            game.Run(30);
            foreach (var problem in UnreachablePoints(game, PointType.BusPrisonerClaimPoint).Concat(ScreenLint.Problems(game))
                         .Concat(game.TakeErrors()))
                yield return $"Level{location}: {problem}";
        }

        foreach (var problem in Legacy()) yield return $"{LegacyStation.SceneName}: {problem}";
        foreach (var problem in LegacyTycoon()) yield return $"{LegacyTycoonStation.SceneName}: {problem}";
    }

    /// <summary>The Elite jail, furnished, plays a while without a fault and everybody can get everywhere.</summary>
    public static IEnumerable<string> RunJail()
    {
        using var game = HeadlessGame.Start();
        game.EnterOpenedJail();
        game.FurnishJail();
        game.Run(60);
        var from = game.Get<MapPointsFactory>().GetPoint(PointType.BusWardenPoint, free: false)!.Position;
        foreach (var problem in UnreachablePoints(game, from).Concat(ScreenLint.Problems(game)).Concat(game.TakeErrors()))
            yield return $"Level_Elite: {problem}";
    }

    /// <summary>The federal building and the precinct, furnished, play a while without a fault and everybody can get everywhere.</summary>
    public static IEnumerable<string> RunFlowLocations()
    {
        foreach (var type in (EventType[])[EventType.FBI, EventType.Mecha])
        {
            using var game = HeadlessGame.Start();
            game.SkipToEvent(type);
            game.Get<GameEventSystem>().GoToEventScene();
            game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
            game.FurnishEventRooms();
            game.Run(60);
            var scene = game.Get<LevelSystem>().SceneRoot.Name;
            var from = game.Get<MapPointsFactory>().GetPoint(PointType.BusPrisonerClaimPoint, free: false)!.Position;
            foreach (var problem in UnreachablePoints(game, from, FlownTo).Concat(ScreenLint.Problems(game)).Concat(game.TakeErrors()))
                yield return $"{scene}: {problem}";
        }
    }

    // The helicopter comes from and goes to the sky, and hovers over its pad before it lands.
    private static bool FlownTo(PointView point) =>
        point.Type is PointType.PrisonBusSpawnPoint or PointType.PrisonBusExitPoint or PointType.FBIHelicopterIntermediatePoint;

    // The first station with every room bought: its prisoners come in at the car's drop point.
    private static IEnumerable<string> Legacy()
    {
        using var game = HeadlessGame.Start();
        game.VisitLevel(LegacyStation.LevelId);
        game.Give(GameParamType.Soft, 100_000);
        foreach (var room in game.Get<ClickerRoomsFactory>().Views.Where(room => !room.IsUnlocked()))
            game.Get<ClickerRoomBuySystem>().Unlock(room);
        game.Run(30);
        return [.. UnreachablePoints(game, PointType.TutorialPlayerSpawnPoint), .. ShortCycles(game), .. ScreenLint.Problems(game),
            .. game.TakeErrors()];
    }

    // A staged scene that outlasts the room's production cycle would still hold the prisoner when he is sent on.
    private static IEnumerable<string> ShortCycles(HeadlessGame game)
    {
        var cycles = game.Get<ClickerRoomProductionCyclesSystem>();
        foreach (var room in game.Get<ClickerRoomsFactory>().Views)
            if (room.Find<PrisonerBaseScenario>(includeInactive: true) is { } scene && cycles.GetCycleTime(room.RoomId) <= scene.LeastCycleSeconds)
                yield return $"clicker room {room.RoomId}: a production cycle of {cycles.GetCycleTime(room.RoomId)} s "
                    + $"is too short for its scene of {scene.LeastCycleSeconds} s";
    }

    // The older tycoon station with every room built: its prisoners too come in at the car's drop point.
    private static IEnumerable<string> LegacyTycoon()
    {
        using var game = HeadlessGame.Start();
        game.VisitLevel(LegacyTycoonStation.LevelId);
        foreach (var room in game.Get<TycoonRoomFactory>().Views.Where(room => !room.IsUnlocked()))
            game.Get<TycoonRoomBuySystem>().Unlock(room);
        game.Run(60);
        return [.. UnreachablePoints(game, PointType.TutorialPlayerSpawnPoint), .. ScreenLint.Problems(game), .. game.TakeErrors()];
    }

    private static IEnumerable<string> UnreachablePoints(HeadlessGame game, PointType start) =>
        UnreachablePoints(game, game.Get<MapPointsFactory>().GetPoint(start, free: false)!.Position);

    private static IEnumerable<string> UnreachablePoints(HeadlessGame game, Vector3 cells, Func<PointView, bool>? flown = null)
    {
        var points = game.Get<MapPointsFactory>();
        bool CanWalkTo(Vector3 point) => Near(NavSurface.Find(NavSurface.People, point)?.Clamp(point, cells), point);
        bool CanDriveTo(Vector3 point) => Near(NavSurface.Find(NavSurface.Cars, point)?.Clamp(point, point), point)
                                          || Near(NavSurface.Find(Vehicles.TrafficArea, point)?.Clamp(point, point), point)
                                          || Near(NavSurface.Find(NavSurface.Boats, point)?.Clamp(point, point), point);
        // A helicopter's points in the sky are flown to in a straight line.
        bool InTheAir(PointView point) => point.Type is PointType.AircraftSpawnPoint or PointType.AircraftTargetPoint;
        return points.GetAllPoints()
            .Where(point => !InTheAir(point) && flown?.Invoke(point) != true && !CanWalkTo(point.Position) && !CanDriveTo(point.Position))
            .Select(point => $"{point.Type} at {point.Position} cannot be reached ({point})");
    }

    private static bool Near(Vector3? reached, Vector3 point) => reached is { } at && Vector2.Distance(at.XZ(), point.XZ()) <= Reach;
}
