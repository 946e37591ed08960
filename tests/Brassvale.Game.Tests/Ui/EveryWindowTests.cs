using System.Text.RegularExpressions;

namespace Brassvale.Game.Tests;

public class EveryWindowTests
{
    [Theory]
    [InlineData(Language.EN, 1280, 800)]
    [InlineData(Language.KO, 1280, 800)]
    // The longest words on the narrowest screen, and the widest screen.
    [InlineData(Language.DE, 450, 800)]
    [InlineData(Language.RU, 2560, 1440)]
    public void EveryRegisteredWindowOpensLaysOutAndCloses(Language language, int width, int height)
    {
        List<string> lines = [];
        var options = new HeadlessOptions { Language = language, Width = width, Height = height, Log = (_, message, _) => lines.Add(message) };
        Assert.Empty(WindowSamples.Sweep(options).ToList());
        // The log is read in bug reports: plain text in one language, whatever the player's.
        Assert.DoesNotContain(lines, line => Regex.IsMatch(line, @"<[a-z/]|\p{IsCyrillic}|\p{IsHangulSyllables}"));
    }

    [Theory]
    [InlineData("<sprite name=Soft><size=85%>44.60022</size>", "raw decimal")]
    [InlineData("<sprite name=Soft>84.567/30s", "raw decimal")]
    [InlineData("<sprite name=CycleDelay>3.9/sec", null)]
    [InlineData("+5859", "number without its magnitude")]
    [InlineData("+1 500", "number without its magnitude")]
    [InlineData("<sprite name=Soft>5.86K", null)]
    [InlineData("585/1.00K", null)]
    // The amount format keeps up to two decimals.
    [InlineData("585.1/1.00K", null)]
    [InlineData("+84.5<size=70%>/30s</size>", null)]
    [InlineData("x1.5 12.5% 2.5s 1:05:09", null)]
    [InlineData("Born: 01.04.1971, 3/4/2030, 2030. 3. 4.", null)]
    public void TheSweepTellsARawNumberFromAFormattedOne(string text, string? problem) =>
        Assert.Equal(problem, ScreenLint.NumberProblem(text));
}
