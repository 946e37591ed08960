/*
 * Feeds pointer, wheel and pinch input to a headless game and checks what the camera, the tap
 * targets, the pop-up messages and the tap effects do with it. Each test case gets its own game,
 * which Dispose ends. Target puts clickable markers in front of the camera, and their clicks land
 * in _taps in the order they happen.
 */
namespace Brassvale.Game.Tests;

public sealed class WorldInputTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 400);

    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly List<string> _taps = [];

    private GameCamera Camera => _game.Get<GameCamera>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheGroundStaysUnderTheHeldPointer()
    {
        // Camera.Position is the point at the middle of the view, so it starts under Middle and
        // must end under the spot where the drag ended, within one pixel.
        var grabbed = Camera.Position;
        _game.Drag(Middle, Middle + new Vector2(90, 40), restFrames: 12);
        _game.Run(2);
        Assert.InRange(Vector2.Distance(Camera.Camera.WorldToScreen(grabbed), Middle + new Vector2(90, 40)), 0, 1);
    }

    [Fact]
    public void AFlickCoastsOnAndStopsInsideTheBounds()
    {
        _game.Drag(Middle, Middle + new Vector2(200, 0), frames: 4);
        var released = Camera.Position;
        _game.Run(5);
        var stopped = Camera.Position;
        // A further second with no change at all shows that the coasting has ended and is not just
        // slow.
        _game.Run(1);

        var bounds = _game.Get<LevelViewConfig>();
        Assert.True(Vector3.Distance(released, stopped) > 1);
        Assert.Equal(stopped, Camera.Position);
        Assert.InRange(stopped.X, bounds.BoundsMin.X, bounds.BoundsMax.X);
        Assert.InRange(stopped.Z, bounds.BoundsMin.Z, bounds.BoundsMax.Z);
    }

    [Fact]
    public void WheelAndPinchZoomWithinTheLimitsUnlessDraggingIsBlocked()
    {
        Input.QueueMove(Middle);
        // Fifty wheel steps go far past the limit, so the size must be clamped to exactly
        // MinCamSize.
        Input.QueueWheel(50);
        _game.Step(2);
        Assert.Equal(Camera.MinCamSize, Camera.Size);

        // The first pinch sets the starting distance of 500 pixels and the second closes it to
        // 400, which widens the view by 0.6. Each needs its own step, or there would be no change
        // to measure.
        Input.SetPinch((new(400, 400), new(900, 400)));
        _game.Step();
        Input.SetPinch((new(450, 400), new(850, 400)));
        _game.Step();
        Input.SetPinch(null);
        Assert.Equal(Camera.MinCamSize + 0.6f, Camera.Size, 0.001f);

        // Wheel steps below zero would zoom out, and there is room for it, so an unchanged size
        // shows the block at work.
        _game.Get<InputSystem>().BlockScroll();
        Input.QueueWheel(-5);
        _game.Step(2);
        Assert.Equal(Camera.MinCamSize + 0.6f, Camera.Size, 0.001f);
    }

    [Fact]
    public void OnlyAShortStillTouchIsATapAndAnAllowedViewTakesOneAlone()
    {
        var (first, second) = (Target("first", -0.8f), Target("second", 0.8f));
        Vector2 Spot(Node view) => Camera.Camera.WorldToScreen(view.Position);
        // The first touch stays on the spot but lasts too long, and the second moves 30 pixels,
        // too far for a tap.
        _game.Drag(Spot(first), Spot(first), frames: 12);
        _game.Drag(Spot(first), Spot(first) + new Vector2(30, 0), frames: 1, restFrames: 10);
        Assert.Empty(_taps);

        ButtonCollider.SetAllowedView(second);
        // The first click is refused because another view is allowed. The click on the allowed
        // view uses the permission up, so the last click on the first target counts again.
        foreach (var view in (Node[])[first, second, first]) _game.ClickAt(Spot(view));
        Assert.Equal(["second", "first"], _taps);
    }

    [Fact]
    public void LeavingALevelInMidFollowDoesNotLeaveTheWorldDead()
    {
        Camera.FollowObject(Target("runner", 3));
        _game.Run(1);
        Assert.True(Camera.IsFocus);
        _game.GoToLocation(2);
        Assert.False(Camera.IsFocus);
    }

    [Fact]
    public void AFocusArrivesAndTheSavedSizeComesBack()
    {
        var arrivals = 0;
        Camera.OnCamFocused += () => arrivals++;
        Camera.SetCameraSize(6);
        // The focus zooms to 3, and saveSize keeps the 6 set before it for SetLastScale to bring
        // back.
        Camera.Focus(new(2, 0, 3), 3, isAction: true, saveSize: true);
        _game.Run(1);
        Assert.Equal((new Vector3(2, 0, 3), 3f, 1, false), (Camera.Position, Camera.Size, arrivals, Camera.IsFocus));
        Camera.SetLastScale();
        _game.Run(1);
        Assert.Equal(6, Camera.Size);
    }

    [Fact]
    public void ANewMessagePushesTheOlderOnesUpAndAllGoBackToThePool()
    {
        // Each new message lifts the older ones by 120, so the oldest of three ends at 360.
        foreach (var text in (string[])["one", "two", "three"]) _game.Get<TextMessageFactory>().SpawnMessage(text);
        _game.Run(1);
        Assert.Equal([("one", 360f), ("two", 240f), ("three", 120f)],
            _game.Get<LevelUI>().FindAll<TextMessageUI>().Select(message => (message.Text, message.Offset.Y)));
        _game.Run(2);
        Assert.Equal(0, _game.Get<Pool<TextMessageUI>>().ActiveCount);
    }

    /// <summary>
    /// The limit is inclusive: a drag of 25 pixels still counts as a tap and 26 does not.
    /// </summary>
    [Theory]
    [InlineData(25, 1)]
    [InlineData(26, 0)]
    public void ATapSparklesAndADragDoesNot(float distance, int effects)
    {
        _game.Drag(Middle, Middle + new Vector2(distance, 0));
        Assert.Equal(effects, _game.Get<Pool<TapFx>>().ActiveCount);
        _game.Run(2.6f);
        Assert.Equal(0, _game.Get<Pool<TapFx>>().ActiveCount);
    }

    // High over the station, so that nothing else is in front of it.
    private Marker Target(string name, float offset)
    {
        var view = _game.Get<WorldSpaceCanvas>().Add(new Marker());
        // Going back along Forward brings the marker nearer to the camera, while the offset along
        // Right keeps two targets apart on the screen.
        view.Position = Camera.Position + Camera.Right * offset - Camera.Forward * 20;
        var target = view.AddTapTarget(default, new Vector3(0.5f));
        target.Init(view);
        target.OnClick += _ => _taps.Add(name);
        return view;
    }

    private sealed class Marker : BaseView;
}
