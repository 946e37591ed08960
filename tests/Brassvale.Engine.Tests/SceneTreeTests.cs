/*
 * Checks the life of nodes in the scene tree: their hooks, searching, placement, failing updates,
 * scene loading and the timing of input. Probe writes its hooks and updates into a shared list, so
 * most order checks are a single comparison of that list. Failing throws whatever it is given, so
 * a test can start, change and stop a fault between frames. Nothing updates until Run steps the
 * engine.
 */
namespace Brassvale.Engine.Tests;

public class SceneTreeTests : Stage
{
    private readonly List<string> _calls = [];

    [Fact]
    public void HooksFollowActivityInTheHierarchy()
    {
        var parent = Root.Add(new Node { Active = false });
        var probe = parent.Add(new Probe(_calls));
        Run(0.02f);
        Assert.Empty(_calls);

        parent.Active = true;
        Run(0.02f);
        // Switched off and on with no frame between, so the list below shows both hooks firing and
        // no second start.
        parent.Active = false;
        parent.Active = true;
        parent.Destroy();
        Run(0.02f);

        // Destroying an active node disables it first, and the frame that follows brings no
        // further update.
        Assert.Equal(["enable", "start", "update", "disable", "enable", "disable", "destroy"], _calls);
        Assert.True(probe.IsDestroyed);
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void SearchGoesDepthFirstAndSkipsInactiveBranchesUnlessAsked()
    {
        var hidden = Root.Add(new Node { Active = false }).Add(new Node()).Attach(new Body());
        var deep = Root.Add(new Node()).Add(new Node()).Attach(new Body());
        var shallow = Root.Add(new Node()).Attach(new Body());

        // "deep" comes before "shallow" though it lies a level lower, because the first branch is
        // searched to its end before the next.
        Assert.Equal([deep, shallow], Root.FindAll<Body>());
        Assert.Equal([hidden, deep, shallow], Root.FindAll<Body>(includeInactive: true));
        // The new node has no Body of its own, so the search climbs to its parent.
        Assert.Same(deep, deep.Node.Add(new Node()).FindInParents<Body>());
    }

    [Fact]
    public void ReparentingKeepsWorldPlacement()
    {
        var from = Root.Add(new Node { LocalPosition = new(1, 0, 0), LocalEuler = new(0, 90, 0) });
        var to = Root.Add(new Node { LocalPosition = new(0, 2, 5), LocalEuler = new(0, -30, 0), LocalScale = new(2) });
        var child = from.Add(new Node { LocalPosition = new(0, 0, 1) });
        // A yaw of 90 degrees turns the child's local Z into world X: 1 + 1 = 2.
        Near(new(2, 0, 0), child.Position);

        child.SetParent(to);

        Near(new(2, 0, 0), child.Position);
        Near(Vector3.UnitX, child.Forward);
        // The new parent is scaled by 2, so the child needs 0.5 to keep its size in the world.
        Near(new(0.5f), child.LocalScale);
    }

    [Fact]
    public void WhatANodeKeepsOfItsPlacementFollowsEveryChangeAboveIt()
    {
        var top = Root.Add(new Node { LocalPosition = new(1, 0, 2), LocalEuler = new(0, 40, 0) });
        var middle = top.Add(new Node { LocalPosition = new(0, 1, 0), LocalEuler = new(10, 0, 0) });
        var child = middle.Add(new Node { LocalEuler = new(0, 0, 25) });
        var other = Root.Add(new Node { LocalEuler = new(0, -70, 5), LocalScale = new(3) });
        Action[] changes =
        [
            () => top.LocalRotation = MathX.Euler(20, 15, 0),
            () => middle.LocalScale = new(2, 1, 0.5f),
            () => top.LocalPosition = new(-4, 2, 0),
            () => middle.SetParent(other),
            () => child.Rotation = MathX.Yaw(90),
        ];

        foreach (var change in changes)
        {
            // Asked before and after each change, the rotation alone first, as people turning along their way ask it.
            _ = child.Rotation;
            // These reads make the nodes work out their placement before the change; a kept value
            // not dropped afterwards would then show up as a wrong answer.
            _ = middle.InverseTransformPoint(Vector3.One);
            change();
            // Compared with a product made afresh from the local rotations up the chain, so the
            // expected value never rests on anything the nodes keep.
            Assert.Equal(WorkedOut(child), child.Rotation);
            Assert.True(Matrix4x4.Invert(middle.WorldMatrix, out var inverse));
            Assert.Equal(Vector3.Transform(Vector3.One, inverse), middle.InverseTransformPoint(Vector3.One));
            // Setting a world position has to go through the parent's current placement too; a
            // stale inverse would put the child somewhere else.
            child.Position = new Vector3(3, 1, -2);
            Near(new(3, 1, -2), child.Position);
        }

        // The parent's rotation stands on the left, so the node's own is applied first.
        static Quaternion WorkedOut(Node node) => node.Parent is null ? node.LocalRotation : WorkedOut(node.Parent) * node.LocalRotation;
    }

    [Fact]
    public void AFailingUpdateIsLoggedAndTheOthersStillRun()
    {
        // The list is null, so Update throws. Quiet keeps the hooks from touching it, which leaves
        // the update as the one failure.
        Root.Add(new Probe(null!) { Quiet = true });
        Root.Add(new Probe(_calls));
        Run(0.02f);
        Assert.Single(Errors);
        Assert.Contains("update", _calls);
    }

    /// <summary>
    /// An update that fails on every frame is logged once with its stack, then only counted, once a minute and when it
    /// stops; so the first stays in the log. Failing another way is news, and logged afresh.
    /// </summary>
    [Fact]
    public void AnUpdateThatKeepsFailingIsLoggedOnceAndThenCounted()
    {
        var lines = new List<(LogLevel Level, string Message, Exception? Exception)>();
        // Replaces the sink set up by Stage, which drops exceptions and keeps errors alone; here
        // the level and the exception matter too.
        Log.Sink = (level, message, exception) => lines.Add((level, message, exception));
        var failing = Root.Add(new Failing { Fault = new InvalidOperationException("broken") });
        Root.Add(new Probe(_calls));
        // 150 seconds are 7500 frames, or two and a half minutes: the first error, then a count
        // after about 3000 frames and another after about 6000.
        Run(150);
        Assert.Equal(7500, _calls.Count(call => call == "update"));
        Assert.Equal([LogLevel.Error, LogLevel.Error, LogLevel.Error], lines.Select(line => line.Level));
        Assert.Equal("broken", lines[0].Exception?.Message);
        Assert.Equal($"{failing} failed to update", lines[0].Message);
        Assert.Matches(@"failed to update: repeated 3\d{3} times so far$", lines[1].Message);
        Assert.Matches(@"failed to update: repeated 6\d{3} times so far$", lines[2].Message);
        Assert.All(lines.Skip(1), line => Assert.Null(line.Exception));

        lines.Clear();
        // A different exception closes the count of the old one, which is reported first, before
        // the new one is logged.
        failing.Fault = new FormatException("broken otherwise");
        Run(0.1f);
        failing.Fault = null;
        Run(0.1f);
        Assert.Equal(3, lines.Count);
        Assert.Matches(@"failed to update: repeated 7\d{3} times in all, and stopped$", lines[0].Message);
        Assert.Equal((LogLevel.Error, "broken otherwise"), (lines[1].Level, lines[1].Exception?.Message));
        // The fault lasted 0.1 seconds, or 5 frames; the first was logged in full, so 4 are left
        // to count.
        Assert.Equal((LogLevel.Info, $"{failing} failed to update: repeated 4 times in all, and stopped"), (lines[2].Level, lines[2].Message));
    }

    [Fact]
    public void ScenesLoadAndUnloadOnTheNextFrame()
    {
        SceneManager.Register("Level", _ => new Probe(_calls));
        SceneManager.LoadAdditive("Level", _ => _calls.Add("loaded"));
        Assert.Empty(_calls);
        Run(0.02f);
        SceneManager.Unload("Level", () => _calls.Add("unloaded"));
        Run(0.02f);
        // The "loaded" callback comes after enable but before the first start and update, and
        // "unloaded" waits until the scene's nodes are destroyed.
        Assert.Equal(["enable", "loaded", "start", "update", "disable", "destroy", "unloaded"], _calls);
    }

    [Fact]
    public void AClickWithinOneFrameIsSeenAsAPressAndThenARelease()
    {
        // Both are queued before the same frame. If both took effect in it, code that looks at the
        // pointer once a frame would miss the hold, so the release waits a frame.
        Input.QueueDown(new(5, 5));
        Input.QueueUp(new(5, 5));
        Run(0.02f);
        Assert.True(Input.PointerDown && Input.PointerHeld && !Input.PointerUp);
        Run(0.02f);
        Assert.True(Input.PointerUp && !Input.PointerHeld);
    }

    private sealed class Failing : Node, IUpdatable
    {
        public Exception? Fault { get; set; }

        public void Update(float deltaTime)
        {
            if (Fault != null) throw Fault;
        }
    }

    private sealed class Probe(List<string> calls) : Node, IUpdatable
    {
        public bool Quiet { get; init; }

        /// <summary>
        /// Quiet does not silence this one: it always writes to the list, which is what lets a null
        /// list provoke a failure.
        /// </summary>
        public void Update(float deltaTime) => calls.Add("update");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call)
        {
            if (!Quiet) calls.Add(call);
        }
    }
}
