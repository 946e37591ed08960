/*
 * Checks picking by ray, and the reports of trigger volumes and visibility. The first test turns a
 * thing's screen point back into a ray and casts it against chosen layers, in both kinds of view;
 * the second moves a body past a door and a camera and compares the order of the calls.
 */
namespace Brassvale.Engine.Tests;

public class PickingTests : Stage
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARayThroughAThingsScreenPointHitsTheNearestColliderOfTheMask(bool orthographic)
    {
        var eye = Root.Add(new Node { LocalPosition = new(-5, 5, -5), LocalEuler = new(32, 45, 0) });
        var camera = eye.Attach(new Camera { Orthographic = orthographic });
        var ground = Root.Attach(new Collider(new(0, -0.5f, 0), new(100, 1, 100), layer: 7));
        var crate = Root.Add(new Node { LocalPosition = new(2, 0, 0), LocalEuler = new(0, 20, 0) })
            .Attach(new Collider(default, new(0.4f), layer: 10));
        var ray = camera.ScreenToRay(camera.WorldToScreen(crate.WorldCenter));

        Assert.True(Physics.Raycast(ray, 1 << 7 | 1 << 10, out var hit));
        Assert.Same(crate, hit.Collider);
        Assert.True(Physics.Raycast(ray, 1 << 7, out hit));
        Assert.Same(ground, hit.Collider);
        // The ground's top is at height 0, where the crate's centre lies, so a ray through that
        // centre meets the ground exactly there.
        Near(new(2, 0, 0), hit.Point);
        crate.Node.Active = false;
        // The crate is still in the tree, but a collider on an inactive node is not hit.
        Assert.False(Physics.Raycast(ray, 1 << 10, out _));
    }

    [Fact]
    public void TriggersAndVisibilityReportEachChangeOnce()
    {
        List<string> calls = [];
        Root.Attach(new Camera());
        var door = Root.Attach(new TriggerVolume(default, Vector3.One));
        door.Entered += _ => calls.Add("in");
        door.Exited += _ => calls.Add("out");
        var walker = Root.Add(new Node { LocalPosition = new(-20, 0, 0) });
        walker.Attach(new Body());
        walker.Attach(new VisibilityNotifier()).Changed += seen => calls.Add(seen ? "seen" : "gone");
        walker.TweenMove(new(20, 0, 0), 10).SetEase(Ease.Linear);
        Run(10);
        // The walker is in view before it reaches the door and after it leaves, and staying inside
        // adds no further calls.
        Assert.Equal(["seen", "in", "out", "gone"], calls);
    }
}
