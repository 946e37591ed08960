namespace Brassvale.Game.Tests;

/// <summary>Zoomed fully out, the whole of a level's station is on screen, whatever the window's shape.</summary>
public sealed class FarZoomTests : IDisposable
{
    // What moves about or is not the station's own: the town, people, vehicles out on their rounds.
    private static readonly string[] NotStation =
        ["Surroundings", "Characters", "Vehicles", "Pets", "PetSceneView", "CollectableItems", "OnTapRewardViews", "Grounds", "Road"];

    private static readonly (int Width, int Height)[] Shapes =
        [(450, 800), (1280, 800), (360, 1400), (800, 450), (2560, 1440), (1600, 480), (450, 800)];

    private HeadlessGame? _game;

    public static TheoryData<string> Levels => ["1", "2", "3", "FBI", "Mecha", "Elite"];

    public void Dispose()
    {
        _game?.Dispose();
        Screen.Resize(1280, 800);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void ZoomedFullyOutTheStationIsWholeOnEveryWindowShape(string level)
    {
        var game = _game = Open(level, Shapes[0]);
        var camera = game.Get<GameCamera>();
        var notches = ZoomFullyOut(game);
        Assert.Equal(camera.MaxCamSize, camera.Size, 0.001f);
        // Each notch zooms by a share of the size, so even the tallest limit is a couple of dozen notches away.
        Assert.InRange(notches, 1, 25);

        var station = StationPoints(game);
        foreach (var (width, height) in Shapes)
        {
            // The window changes under a camera that is zoomed fully out: it stays so.
            Screen.Resize(width, height);
            game.Step();
            Assert.Equal(camera.MaxCamSize, camera.Size, 0.001f);

            // A window as wide as the reference or wider keeps the level's zoom for it, and so its height in view.
            if (width >= height * 1.6f) Assert.Equal(camera.WideMaxCamSize, camera.Size);
            var outside = station.Where(point =>
            {
                var at = camera.Camera.WorldToScreen(point);
                return at.X < 0 || at.X > width || at.Y < 0 || at.Y > height;
            }).ToList();
            Assert.True(outside.Count == 0,
                $"{level} at {width}x{height}, size {camera.Size}: {outside.Count} points off screen, e.g. {outside.FirstOrDefault()}");
        }
    }

    [Fact]
    public void AResizeLeavesNoZoomBeyondTheNewLimitAndKeepsOneWithinIt()
    {
        var game = _game = Open("1", (450, 800));
        var camera = game.Get<GameCamera>();
        camera.SetCameraSize(20);
        Screen.Resize(1280, 800);
        game.Step();
        Assert.Equal(camera.MaxCamSize, camera.Size);

        camera.SetCameraSize(6);
        Screen.Resize(450, 800);
        game.Step();
        Assert.Equal(6, camera.Size);
    }

    [Fact]
    public void APinchOnANarrowWindowMovesTheZoomByTheSameShareOfItsRange()
    {
        var game = _game = Open("1", (450, 800));
        var camera = game.Get<GameCamera>();
        var before = camera.Size;
        Input.SetPinch((new(100, 400), new(350, 400)));
        game.Step();
        Input.SetPinch((new(150, 400), new(300, 400)));
        game.Step();
        Input.SetPinch(null);

        // The same pinch on the reference window moves it by 0.6 of a far limit of 12.
        Assert.Equal(0.6f / 12 * camera.MaxCamSize, camera.Size - before, 0.001f);
    }

    private static HeadlessGame Open(string level, (int Width, int Height) shape)
    {
        var game = HeadlessGame.Start(new HeadlessOptions { Width = shape.Width, Height = shape.Height });
        switch (level)
        {
            case "FBI" or "Mecha":
                game.SkipToEvent(level == "FBI" ? EventType.FBI : EventType.Mecha);
                game.Get<GameEventSystem>().GoToEventScene();
                game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
                game.FurnishEventRooms();
                break;
            case "Elite":
                game.EnterOpenedJail();
                game.FurnishJail();
                break;
            default:
                var location = int.Parse(level);
                game.GoToLocation(location);
                game.SetRank(5 + location * 10);
                game.BuildEverything();
                break;
        }

        game.Run(5);
        game.CloseWindows();
        game.Get<GameCamera>().InitSceneObjects();
        game.Step();
        return game;
    }

    /// <summary>Turns the wheel one notch at a time over the middle of the screen until the zoom stops growing.</summary>
    private static int ZoomFullyOut(HeadlessGame game)
    {
        var camera = game.Get<GameCamera>();
        Input.QueueMove(Screen.Size / 2);
        game.Step();
        for (var notches = 0; notches < 100; notches++)
        {
            var before = camera.Size;
            Input.QueueWheel(-1);
            game.Step();
            if (camera.Size == before) return notches;
        }

        throw new InvalidOperationException("The zoom never reached its limit.");
    }

    private static List<Vector3> StationPoints(HeadlessGame game)
    {
        var root = game.Get<LevelSystem>().SceneRoot;
        var points = new List<Vector3>();
        foreach (var renderer in root.FindAll<MeshRenderer>())
        {
            if (renderer.Mesh is not { } mesh || !renderer.Node.ActiveInHierarchy || IsNotStation(renderer.Node, root)) continue;
            var world = renderer.Node.WorldMatrix;
            foreach (var vertex in mesh.Vertices)
                points.Add(Vector3.Transform(vertex.Position, world));
        }

        Assert.NotEmpty(points);
        return points;
    }

    private static bool IsNotStation(Node node, Node root)
    {
        for (; node != root; node = node.Parent!)
            if (node is VehicleViewBase || NotStation.Contains(node.Name)) return true;
        return false;
    }
}
