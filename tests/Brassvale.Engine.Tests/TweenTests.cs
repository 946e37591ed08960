/*
 * Checks tweens, sequences and clips by running them for a set time and comparing the value or
 * placement reached. Linear easing is chosen where a point midway is checked, so that the expected
 * number is plain arithmetic.
 */
namespace Brassvale.Engine.Tests;

public class TweenTests : Stage
{
    private float _value;

    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(1, 5)]
    [InlineData(1.7f, 8)]
    [InlineData(9, 0)]
    public void ADelayedYoyoGoesThereAndBack(float seconds, float expected)
    {
        // After the 0.5 second delay one loop goes up and one comes back: at 1.7 seconds it is 0.2
        // into the way back, so 10 - 2 = 8.
        Tweens.Value(0, 10, 1, v => _value = v).SetEase(Ease.Linear).SetDelay(0.5f).SetLoops(2, LoopType.Yoyo);
        Run(seconds);
        Assert.Equal(expected, _value, 0.01f);
    }

    [Theory]
    [InlineData(false, 5, 0)]
    [InlineData(true, 10, 1)]
    public void KillingCompletesOnlyWhenAsked(bool complete, float value, int completions)
    {
        var completed = 0;
        Tweens.Value(0, 10, 1, v => _value = v).SetEase(Ease.Linear).OnComplete(() => completed++);
        Run(0.5f);
        Tweens.KillAll(complete);
        // Goes on past the tween's end, to show that a killed tween neither moves nor completes
        // later.
        Run(1);
        Assert.Equal(value, _value, 0.01f);
        Assert.Equal(completions, completed);
    }

    [Fact]
    public void ALoopingSequenceChainsItsMembersAndFiresEachCallbackOnceALoop()
    {
        var node = Root.Add(new Node());
        var calls = 0;
        Tweens.Sequence().Append(node.TweenMove(new(2, 0, 0), 1)).AppendCallback(() => calls++).AppendInterval(1)
            .Append(node.TweenMove(new(2, 0, 2), 1).SetEase(Ease.Linear)).Join(node.TweenScale(3, 0.5f)).SetLoops(2);

        // A loop lasts 1 + 1 + 1 = 3 seconds. At 2.5 the second move is half done, and the joined
        // scaling, which started with it, has just ended.
        Run(2.5f);
        Near(new(2, 0, 1), node.Position);
        Near(new(3), node.LocalScale);
        Run(9);
        Near(new(2, 0, 2), node.Position);
        // One callback for each of the two loops, and the finished sequence is no longer counted.
        Assert.Equal((2, 0), (calls, Tweens.Count));
    }

    [Fact]
    public void OnlyUnscaledTweensMoveWhileTimeStandsStillAndTweensDieWithTheirNode()
    {
        var (scaled, unscaled, doomed) = (Root.Add(new Node()), Root.Add(new Node()), Root.Add(new Node()));
        scaled.TweenMove(Vector3.One, 1);
        unscaled.TweenMove(Vector3.One, 1).SetUnscaled();
        // This one ignores the time scale, so nothing but the death of its node can keep it from
        // completing.
        doomed.TweenMove(Vector3.One, 1).SetUnscaled().OnComplete(() => Assert.Fail("It should have died."));
        doomed.Destroy();
        Time.Scale = 0;
        Run(2);
        Assert.Equal((Vector3.Zero, Vector3.One), (scaled.Position, unscaled.Position));
    }

    [Fact]
    public void AClipFiresItsEventsAndThenEnds()
    {
        List<string> calls = [];
        var player = Root.Attach(new ClipPlayer(new Clip("open", 1, t => _value = t) { Events = [(0.5f, () => calls.Add("half"))] }));
        player.Ended += calls.Add;
        player.Play("open");
        Run(3);
        // Three seconds are three times the clip's length, yet the event and the ending come once:
        // it does not loop.
        Assert.Equal(["half", "open"], calls);
        Assert.Equal(1, _value);
    }
}
