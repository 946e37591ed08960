namespace Brassvale.Desktop.Tests;

public class WindowFitTests
{
    private static readonly WindowBorders Frame = new(Top: 20, Left: 1, Bottom: 5, Right: 1);

    [Theory]
    // Screen, content scale, borders? -> inner rectangle
    [InlineData(1920, 1080, 1f, false, 320, 140, 1280, 800)]
    [InlineData(1920, 1080, 1f, true, 320, 147, 1280, 800)]
    [InlineData(450, 800, 1f, true, 1, 20, 448, 775)]
    [InlineData(1366, 768, 1f, true, 43, 20, 1280, 743)]
    [InlineData(3840, 2160, 2f, false, 640, 280, 2560, 1600)]
    public void AFirstWindowIsThePreferredSizeShrunkToTheUsableAreaAndCentred(
        int screenWidth, int screenHeight, float scale, bool framed, int x, int y, int width, int height)
    {
        var usable = new DesktopRect(0, 0, screenWidth, screenHeight);
        var placed = WindowFit.Place(null, [usable], usable, framed ? Frame : default, scale);
        Assert.Equal(new DesktopRect(x, y, width, height), placed);
    }

    [Theory]
    [InlineData(1920, 1080, 1f, 450, 800)]
    [InlineData(3840, 2160, 2f, 900, 1600)]
    [InlineData(1366, 768, 1f, 450, 743)]
    public void TheLeastSizeKeepsTheSmallestTextReadableUnlessTheScreenIsSmaller(int screenWidth, int screenHeight, float scale,
        int width, int height) =>
        Assert.Equal((width, height), WindowFit.Minimum(scale, new DesktopRect(0, 0, screenWidth, screenHeight), Frame));

    [Fact]
    public void ALastPlaceIsKeptWhileItIsOnAScreenAndForgottenOnceItIsNot()
    {
        DesktopRect left = new(0, 0, 1920, 1080), right = new(1920, 0, 2560, 1440);
        var onTheRight = new WindowPlacement(2500, 300, 900, 1000);
        Assert.Equal(new DesktopRect(2500, 300, 900, 1000), WindowFit.Place(onTheRight, [left, right], left, Frame, 1));

        // The second screen was unplugged: back to the middle of the first.
        Assert.Equal(new DesktopRect(320, 147, 1280, 800), WindowFit.Place(onTheRight, [left], left, Frame, 1));

        // Kept smaller than readable by an older version, it grows back to readable where it is.
        Assert.Equal(new DesktopRect(10, 30, 450, 800), WindowFit.Place(new WindowPlacement(10, 30, 300, 300), [left], left, Frame, 1));
    }

    [Theory]
    // Kept place -> where it opens on a screen of 1280x800 beside one of 1920x1080 to its right
    [InlineData(0, 0, 100_000, 100_000, 0, 0, 3200, 1080)]
    [InlineData(0, 0, int.MaxValue, int.MaxValue, 0, 0, 3200, 1080)]
    [InlineData(5, 5, int.MaxValue, int.MaxValue, 0, 0, 3200, 1080)]
    [InlineData(-50_000, -50_000, 100_000, 100_000, 0, 0, 3200, 1080)]
    [InlineData(2000, 100, 5000, 900, 0, 100, 3200, 900)]
    [InlineData(2000, 100, 900, 5000, 2000, 0, 900, 1080)]
    public void AKeptSizeTheScreensCannotHoldShrinksToThemAndMovesOntoThem(int x, int y, int width, int height,
        int placedX, int placedY, int placedWidth, int placedHeight)
    {
        DesktopRect left = new(0, 0, 1280, 800), right = new(1280, 0, 1920, 1080);
        var placed = WindowFit.Place(new WindowPlacement(x, y, width, height), [left, right], left, Frame, 1);
        Assert.Equal(new DesktopRect(placedX, placedY, placedWidth, placedHeight), placed);
    }

    [Fact]
    public void AKeptPlaceSurvivesTheFileAndADamagedFileIsIgnored()
    {
        var folder = Directory.CreateTempSubdirectory("brassvale-").FullName;
        try
        {
            Assert.Null(WindowPlacement.Load(folder));
            var placement = new WindowPlacement(-20, 40, 900, 1000, Maximised: true);
            placement.Save(folder);
            Assert.Equal(placement, WindowPlacement.Load(folder));

            // A file of an older version, without the maximised flag.
            File.WriteAllText(Path.Combine(folder, "window.json"), "{\"X\":5,\"Y\":6,\"Width\":700,\"Height\":500}");
            Assert.Equal(new WindowPlacement(5, 6, 700, 500), WindowPlacement.Load(folder));

            foreach (var damaged in new[] { "{\"X\":", "[1,2]", "{\"X\":\"5\"}", "{\"Width\":700.5}", "{\"Maximised\":1}", "null" })
            {
                File.WriteAllText(Path.Combine(folder, "window.json"), damaged);
                Assert.Null(WindowPlacement.Load(folder));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AButtonChangeReportedAgainIsDroppedButANewOneIsNot()
    {
        var recent = new RecentButtons();

        // A tap whose release overtook the pointer's copy of the press: each change comes from the mouse and the pointer.
        bool[] tap = [recent.SeenBefore(true, 1, 1000), recent.SeenBefore(false, 1, 1000), recent.SeenBefore(true, 1, 1000),
            recent.SeenBefore(false, 1, 1000)];
        Assert.Equal([false, false, true, true], tap);

        // A real double click comes later, and another button is another change.
        Assert.False(recent.SeenBefore(true, 1, 1090));
        Assert.False(recent.SeenBefore(true, 3, 1090));
        Assert.True(recent.SeenBefore(true, 1, 1090));
    }
}
