/*
 * Sweeps sample texts in every language at two screen sizes for words that leave their plate, and
 * separately proves on hand-built nodes that the lint behind such checks tells real spills from
 * harmless ones.
 */
namespace Brassvale.Game.Tests;

/// <summary>Texts over a level fit the plate they are written on, readable, at the smallest and largest screens.</summary>
public sealed class TextFitTests
{
    public static TheoryData<Language, int, int> Screens()
    {
        var data = new TheoryData<Language, int, int>();
        // None is no language to show, so it is skipped; every other one is paired with both
        // screens.
        foreach (var language in Enum.GetValues<Language>().Where(language => language != Language.None))
        {
            data.Add(language, 450, 800);
            data.Add(language, 2560, 1440);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Messages_tips_save_banners_and_the_hud_of_each_station_keep_their_words_inside_their_plates(Language language,
        int width, int height) =>
        Assert.Empty(OverlaySamples.Sweep(new HeadlessOptions { Language = language, Width = width, Height = height }));

    [Fact]
    public void Words_that_stick_out_of_their_plate_are_found_unless_a_list_that_scrolls_cuts_them()
    {
        // No game is started here, so the shared runtime is reset by hand before nodes are built.
        Runtime.Reset(new ManualClock(DateTimeOffset.UnixEpoch), seed: 1);
        const string words = "A line far too long for the small plate that holds it";

        // The label fits the row it was given, but the row is wider than the plate.
        var loose = new UiLabel(words);
        var plate = new UiShape(Theme.Paper).Size(300, 120).With(Kit.Row(Kit.Icon("Prisoner", 72), loose).On(Anchors.Center));
        var wrapped = new UiLabel(words) { Wrap = true };
        var fitting = new UiShape(Theme.Paper).Size(600, 400).With(wrapped.Cover());
        // The same long words in a scrolling list may run past its edge, since the list cuts them
        // and they can be scrolled to.
        var listed = new UiLabel(words);
        var scroll = Kit.Scroll(Kit.Row(listed)).Size(300, 300);
        new UiCanvas().With(plate.At(Anchors.Top), fitting.At(Anchors.Center), new UiShape(Theme.Paper).With(scroll).At(Anchors.Bottom));

        // Overflows looks only at the label's own box, which is wide enough here; PastItsBox has
        // to catch the spill over the 300-wide plate.
        Assert.False(loose.Overflows);
        Assert.True(ScreenLint.PastItsBox(loose));
        Assert.False(ScreenLint.PastItsBox(wrapped));
        Assert.False(ScreenLint.PastItsBox(listed));

    }
}
