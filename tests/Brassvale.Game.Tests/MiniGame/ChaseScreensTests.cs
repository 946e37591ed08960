/*
 * Walks a headless player through the chase's screens and expects the tour to report nothing.
 */
namespace Brassvale.Game.Tests;

public sealed class ChaseScreensTests
{
    [Fact]
    public void EveryScreenOfTheChaseIsLaidOutWithoutFault() => Assert.Empty(ChaseSamples.Tour(new HeadlessOptions()));
}
