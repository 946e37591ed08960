namespace Brassvale.Game.Tests;

public class EveryWindowTests
{
    [Fact]
    public void EveryRegisteredWindowOpensLaysOutAndCloses() => Assert.Empty(WindowSamples.Sweep(new HeadlessOptions()).ToList());
}
