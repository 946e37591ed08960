/*
 * Checks an animator's looping, events, cross-fades and timed parameters on a rig with a single
 * joint. The constructor builds the rig anew for each test, with states that loop and one that
 * plays once and hands over to "lift". Events and endings go into one list, so their order can be
 * compared, while the joint's position shows whether a pose reached it.
 */
namespace Brassvale.Engine.Tests;

public sealed class AnimatorTests : Stage
{
    private readonly Node _joint;
    private readonly Animator _animator;
    private readonly List<string> _heard = [];

    public AnimatorTests()
    {
        var rig = Root.Add(new Node());
        _joint = rig.Add(new Node { LocalPosition = Vector3.UnitX });
        _animator = rig.Attach(new Animator([_joint],
        [
            new("rest", 1, (_, _, _) => { }) { Events = [(0.5f, "breath")] },
            new("lift", 2, (pose, _, _) => pose[0].Offset = Vector3.UnitY),
            new("bow", 1, (_, _, _) => { }, Loop: false) { Events = [(0.2f, "low")], Next = "lift" },
        ]));
        _animator.Fired += _heard.Add;
        _animator.Ended += state => _heard.Add($"end of {state}");
    }

    [Fact]
    public void EventsFireUnseenButJointsAreLeftAlone()
    {
        Run(2);
        _animator.Play("bow");
        Run(3);

        Assert.Equal(["breath", "breath", "low", "end of bow"], _heard);
        Assert.Equal("lift", _animator.Current.Name);
        Near(Vector3.UnitX, _joint.LocalPosition);
    }

    [Fact]
    public void ACrossFadeBlendsOverItsShareOfTheState()
    {
        // The pose reaches the joint here because there is a camera; the test above has none, and
        // the joint stays put.
        Root.Add(new Node()).Attach(new Camera());
        Assert.False(_animator.CrossFade("unknown", 0.5f));
        _animator.CrossFade("lift", 0.5f);

        Run(0.5f);
        // The fade takes 0.5 of the 2 seconds of "lift", so after half a second half the offset is
        // in.
        Near(new Vector3(1, 0.5f, 0), _joint.LocalPosition);
        Run(0.6f);
        Near(new Vector3(1, 1, 0), _joint.LocalPosition);
    }

    [Fact]
    public void AParameterArrivesOnTimeEvenIfAskedForEveryFrame()
    {
        for (var frame = 0; frame < 10; frame++)
        {
            // Each request covers 0.02 of 0.2 seconds, a tenth of the way to 2, hence 0.2 a frame.
            Assert.Equal(frame * 0.2f, _animator.GetFloat("speed"), 0.001f);
            _animator.SetFloat("speed", 2, 0.2f);
            Run(0.02f);
        }
        Run(1);
        Assert.Equal(2, _animator.GetFloat("speed"));
    }
}
