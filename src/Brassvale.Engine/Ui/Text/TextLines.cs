namespace Brassvale.Engine;

/// <summary>Cells broken into lines. All lengths are for a font size of 1.</summary>
internal sealed class TextLines
{
    public const float LineHeight = 1.2f;

    public List<(int Start, int End, float Width, float Scale)> Lines { get; } = [];
    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>
    /// Breaks after spaces, hyphens and the slashes within a path only: a word that is too long makes its line too wide.
    /// </summary>
    public TextLines Break(List<TextCell> cells, float maxWidth)
    {
        Lines.Clear();
        (Width, Height) = (0, 0);
        var (start, lastBreak, x) = (0, 0, 0f);
        for (var i = 0; i < cells.Count; i++)
        {
            var character = cells[i].Character;
            if (character == '\n')
            {
                AddLine(cells, start, i);
                (start, x) = (i + 1, 0);
                continue;
            }

            x += cells[i].Advance;
            if (character != ' ' && x > maxWidth + 1e-3f && lastBreak > start)
            {
                AddLine(cells, start, lastBreak);
                (start, i, x) = (lastBreak, lastBreak - 1, 0);
            }
            else if (CanBreakAfter(cells, i)) lastBreak = i + 1;
        }

        AddLine(cells, start, cells.Count);
        return this;
    }

    /// <summary>Narrows the text as far as its number of lines allows, so that no word is left alone on the last.</summary>
    public void Balance(List<TextCell> cells)
    {
        var count = Lines.Count;
        if (count < 2) return;
        var (tooNarrow, enough) = (Width / 2, Width);
        for (var step = 0; step < 5; step++)
        {
            var width = (tooNarrow + enough) / 2;
            if (Break(cells, width).Lines.Count > count) tooNarrow = width;
            else enough = width;
        }

        Break(cells, enough);
    }

    // An icon stays with the amount that follows it, and French punctuation with the word before it. A path, such as a
    // file's that the player is to look for, has no spaces to break at.
    private static bool CanBreakAfter(List<TextCell> cells, int index) => index > 0 && cells[index].Character switch
    {
        ' ' => cells[index - 1].Sprite is null && !(index + 1 < cells.Count && cells[index + 1].Character is '!' or '?' or ':'),
        '-' => char.IsLetter(cells[index - 1].Character),
        '/' => cells[index - 1].Character != ' ' && index + 1 < cells.Count && cells[index + 1].Character != ' ',
        _ => false,
    };

    private void AddLine(List<TextCell> cells, int start, int end)
    {
        while (end > start && cells[end - 1].Character == ' ') end--;
        var (width, scale) = (0f, end > start ? 0f : 1);
        for (var i = start; i < end; i++) (width, scale) = (width + cells[i].Advance, MathF.Max(scale, cells[i].Scale));
        Lines.Add((start, end, width, scale));
        (Width, Height) = (MathF.Max(Width, width), Height + scale * LineHeight);
    }
}
