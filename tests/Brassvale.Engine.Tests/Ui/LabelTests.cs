/*
 * Checks how a label measures, fits and parses its text. Size and DrawnSize are read straight
 * after a change of width, height or text, so the tests rely on layout being brought up to date by
 * the read. Labels that are only counted or measured are never put on the canvas.
 */
namespace Brassvale.Engine.Tests;

public sealed class LabelTests : UiStage
{
    private const string Sentence = "Register ten more prisoners";

    [Fact]
    public void A_label_shrinks_then_wraps_and_only_then_gets_too_small()
    {
        var label = Show(new UiLabel(Sentence, 60));
        var natural = label.Size;
        Assert.Equal(60, label.DrawnSize);

        // At 80% of the width one line still fits at 60 * 0.8 = 48. At half it would need 30, so
        // the label stops at MinReadableSize and wraps; a height of 45 then forces it smaller
        // still.
        label.Width = natural.X * 0.8f;
        Assert.Equal(48, label.DrawnSize, 0.1f);
        Assert.Equal(natural.Y, label.Size.Y);

        label.Width = natural.X * 0.5f;
        Assert.Equal(UiLabel.MinReadableSize, label.DrawnSize);
        Assert.True(label.Size.Y > natural.Y);
        Assert.False(label.IsTooSmall);

        label.Height = 45;
        Assert.True(label.IsTooSmall);
        Assert.False(label.Overflows);

        label.Width = 30;
        Assert.True(label.Overflows);
    }

    /// <summary>
    /// A sprite counts as one character: 1 + "12" + "/30s" makes 7. The malformed "&lt;size=&gt;"
    /// stays as 7 characters of text and x makes 8, while the unmatched closing tag counts for
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>ab</color>c", 3)]
    [InlineData("<sprite name=Soft>12<size=70%>/30s</size>", 7)]
    [InlineData("<sprite name=\"Soft\"><b>1</b>", 2)]
    [InlineData("1 < 2 > 0", 9)]
    [InlineData("<size=>x</color>", 8)]
    public void Tags_are_not_characters_but_other_brackets_are(string text, int count) =>
        Assert.Equal(count, new UiLabel(text).CharacterCount);

    [Fact]
    public void Sizes_in_tags_are_relative_or_absolute()
    {
        var plain = new UiLabel("wide", 40).PreferredWidth;
        Assert.Equal(plain / 2, new UiLabel("<size=50%>wide", 40).PreferredWidth, 0.01f);
        Assert.Equal(plain * 2, new UiLabel("<size=80>wide", 40).PreferredWidth, 0.01f);
    }

    [Fact]
    public void Missing_glyphs_and_sprites_are_reported()
    {
        var label = new UiLabel("Şef Привет 경찰 ก<sprite name=NoSuchThing>");
        Assert.Equal(("ก", "NoSuchThing"), (label.MissingGlyphs, label.MissingSprite));
    }

    [Fact]
    public void A_token_follows_the_language_until_a_text_replaces_it()
    {
        var word = "Yes";
        UiLabel.Translate = _ => word;
        var label = new UiLabel { Token = "YES" };
        var row = Show(new UiNode().AsRow().With(label));
        var before = row.Size.X;

        word = "Absolutely";
        // Nothing tells the nodes that the translation changed, so measured sizes must be dropped
        // by hand.
        UiNode.InvalidateAll();
        Assert.True(row.Size.X > before * 2);

        // The translation is still the long word, so the old width can only come from the text
        // itself.
        label.Text = "Yes";
        Assert.Equal(before, row.Size.X);
    }
}
