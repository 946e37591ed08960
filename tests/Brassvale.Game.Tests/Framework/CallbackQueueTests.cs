/*
 * Pins down when the static InvokeSystem fires queued callbacks. The callbacks A and B append
 * their letter to one string, Pass ticks the queue once and returns that string, and the tests
 * compare it with the expected history. The timing quirks tested here, such as a call that slips
 * by a pass, are fixed behaviour that a change to the queue must keep.
 */
namespace Brassvale.Game.Tests;

public sealed class CallbackQueueTests
{
    /// <summary>
    /// Grows over a whole test, so "BA" after a pass means B fired at some time before A, not that
    /// both fired in that pass.
    /// </summary>
    private string _calls = "";

    /// <summary>
    /// xUnit builds the class anew for each test, so this runs before every one; the queue is
    /// static and would otherwise be shared between them.
    /// </summary>
    public CallbackQueueTests() => Runtime.Reset(TimeProvider.System, 1);

    [Fact]
    public void WholeNumbersCountFramesAndFractionsSeconds()
    {
        // The type of the delay picks the meaning: 2f is two seconds, reached in the fourth pass
        // of 0.5, while the integer 2 is two frames, reached in the second pass.
        InvokeSystem.StartInvoke(A, 2f);
        InvokeSystem.StartInvoke(B, 2);
        Assert.Equal(["", "B", "B", "BA", "BA"], Enumerable.Range(0, 5).Select(_ => Pass(0.5f)));
    }

    [Fact]
    public void ACallQueuedFromACallbackFiresInTheSamePass()
    {
        InvokeSystem.NextFrame(() => InvokeSystem.NextFrame(A));
        Assert.Equal("A", Pass());
    }

    [Fact]
    public void CancellingTakesTheEarliestOrAllButNeverTheExternalSlot()
    {
        for (var i = 1; i <= 4; i++) InvokeSystem.StartInvoke(A, i);
        // The external slot holds one call, so A replaces B here. Tick does not fire it and Count
        // leaves it out; only the first ForceTick below fires it, which adds the second "A", and
        // the next finds it empty.
        InvokeSystem.StartExternalInvoke(B, 1);
        InvokeSystem.StartExternalInvoke(A, 1);
        InvokeSystem.CancelInvoke(A);
        Assert.Equal(["", "A"], [Pass(), Pass()]);
        InvokeSystem.CancelInvoke(A, all: true);
        Assert.Equal(0, InvokeSystem.Count);
        InvokeSystem.ForceTick();
        InvokeSystem.ForceTick();
        Assert.Equal("AA", _calls);
    }

    [Fact]
    public void CancellingAnEarlierEntryDelaysTheNextByAPass()
    {
        // A stands first in the queue. Cancelling it in the middle of the pass makes B, due in
        // that same pass, wait for the second.
        InvokeSystem.StartInvoke(A, 9);
        InvokeSystem.NextFrame(() => InvokeSystem.CancelInvoke(A));
        InvokeSystem.NextFrame(B);
        Assert.Equal(["", "B"], [Pass(), Pass()]);
    }

    [Fact]
    public void CheckExistingLooksAtTheTargetNotTheMethod()
    {
        InvokeSystem.NextFrame(A);
        // A and B are methods of the same test object, so the queued A counts as existing and B is
        // not queued at all.
        InvokeSystem.NextFrame(B, checkExisting: true);
        Assert.Equal("A", Pass());
    }

    [Fact]
    public void NothingFiresTwiceAfterACallbackThrows()
    {
        InvokeSystem.NextFrame(A);
        InvokeSystem.NextFrame(() => throw new InvalidOperationException());
        InvokeSystem.NextFrame(B);
        Assert.Throws<InvalidOperationException>(() => Pass());
        // The first pass ended at the exception with only A called. The second goes on with B and
        // repeats neither A nor the throwing callback.
        Assert.Equal("AB", Pass());
    }

    [Fact]
    public void ACallbackThatKeepsQueueingItselfDoesNotHangTheFrame()
    {
        using var log = new LogTap();
        static void Again() => InvokeSystem.NextFrame(Again);
        Again();
        // Since calls queued from a callback fire in the same pass, this one would loop forever;
        // the pass has to break off and log a single line.
        Pass();
        Assert.Contains("keeps queueing", Assert.Single(log.Lines));
    }

    private void A() => _calls += "A";

    private void B() => _calls += "B";

    private string Pass(float seconds = 0.1f)
    {
        InvokeSystem.Tick(seconds);
        return _calls;
    }
}
