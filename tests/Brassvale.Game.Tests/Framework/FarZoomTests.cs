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

    [Theory]
    [InlineData(true, 450, 800, 1280, 800, true)]
    [InlineData(true, 450, 800, 1280, 800, false)]
    [InlineData(true, 1280, 800, 450, 800, false)]
    [InlineData(false, 450, 800, 1280, 800, true)]
    [InlineData(false, 1280, 800, 450, 800, false)]
    public void AResizeWhileTheCameraEasesToARoomOrACharacterAndBackKeepsItWithinTheLimit(
        bool room, int width, int height, int newWidth, int newHeight, bool onTheWayIn)
    {
        var game = _game = Open("1", (width, height));
        var camera = game.Get<GameCamera>();
        ZoomFullyOut(game);
        var beyond = new List<string>();
        void Watch(float seconds, Func<bool>? resizeWhen = null)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                game.Step();
                if (camera.Size > camera.MaxCamSize + 0.001f) beyond.Add($"{camera.Size} over {camera.MaxCamSize}");
                if (resizeWhen?.Invoke() != true) continue;
                Screen.Resize(newWidth, newHeight);
                resizeWhen = null;
            }

            Assert.Null(resizeWhen);
        }

        var far = camera.Size;
        Func<bool> eased = () => MathF.Abs(camera.Size - far) > 1;
        if (room)
        {
            // The room's window zooms in on it and, once closed, gives the player back the zoom that they had.
            game.Tap(game.Room(RoomPlay.Registration), settle: false);
            var window = game.Window<TycoonRoomItemsWindow>();
            Watch(1, onTheWayIn ? eased : null);
            far = camera.Size;
            game.Click(window.CloseButton!, settle: false);
            Watch(2, onTheWayIn ? null : eased);
        }
        else
        {
            // As a promoted character is shown: in, a hold, and back out.
            camera.FocusWithScale(game.Get<CharactersFactory>().Characters[0].Position, 2.5f, true, 1);
            Watch(4, eased);
        }

        Assert.Empty(beyond);
        Assert.False(camera.IsFocus);
        // Fully out before, so fully out after, on the new window's limit.
        Assert.Equal(camera.MaxCamSize, camera.Size, 0.001f);
    }

    [Fact]
    public void ARememberedZoomIsLimitedOnTheNextLevel()
    {
        var game = _game = Open("2", (1280, 800));
        var camera = game.Get<GameCamera>();
        ZoomFullyOut(game);
        var harbour = camera.Size;
        game.Click(game.TapRoom(RoomPlay.Registration).CloseButton!);
        game.Run(1);
        Assert.Equal(harbour, camera.Size, 0.001f);

        game.GoToLocation(3);
        Assert.True(camera.MaxCamSize < harbour, $"the next station's limit {camera.MaxCamSize} is not nearer");
        camera.SetLastScale();
        game.Run(1);
        Assert.Equal(camera.MaxCamSize, camera.Size, 0.001f);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 800)]
    [InlineData(360, 1400)]
    public void APinchMovesANearZoomAsMuchOnEveryWindowShapeAndStillCrossesAFarRange(int width, int height)
    {
        var game = _game = Open("1", (width, height));
        var camera = game.Get<GameCamera>();
        // The fingers close by 100 px: out by 0.6 from the default zoom, whatever the window.
        Assert.Equal(0.6f, Pinch(game, 100) - camera.DefaultCamSize, 0.001f);

        // Pinches reach the limit; past the wide window's one they grow with the zoom, as strong as the range is long at its end.
        for (var pinches = 0; camera.Size < camera.MaxCamSize && pinches < 100; pinches++) Pinch(game, width * 0.6f);
        Assert.Equal(camera.MaxCamSize, camera.Size);
        Assert.Equal(-0.6f * camera.MaxCamSize / camera.WideMaxCamSize, Pinch(game, -100) - camera.MaxCamSize, 0.001f);
    }

    /// <summary>Two fingers across the middle of the screen close by the given pixels (open, for fewer than 0); answers the zoom.</summary>
    private static float Pinch(HeadlessGame game, float closing)
    {
        var (middle, spread) = (Screen.Size / 2, Screen.Width * 0.8f);
        var start = closing > 0 ? spread : spread + closing;
        Vector2 Finger(float apart, int side) => middle + new Vector2(side * apart / 2, 0);
        Input.SetPinch((Finger(start, -1), Finger(start, 1)));
        game.Step();
        Input.SetPinch((Finger(start - closing, -1), Finger(start - closing, 1)));
        game.Step();
        Input.SetPinch(null);
        game.Step();
        return game.Get<GameCamera>().Size;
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
