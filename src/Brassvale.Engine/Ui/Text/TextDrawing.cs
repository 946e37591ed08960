/*
 * Turns broken lines of cells into Skia text blobs and placed sprites, which Draw can then paint
 * repeatedly without laying them out again. Build gathers glyphs into a run until the face, scale
 * or colour changes, and runs into a blob until the colour changes. The builder and the run lists
 * are shared by all instances and are emptied by the end of Build, so builds must not overlap.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brassvale.Engine;

/// <summary>A laid-out text, ready to be drawn frame after frame: one blob for each stretch of colour.</summary>
internal sealed class TextDrawing
{
    // Capitals sit in the middle of their line, which is what looks centred on a button.
    private const float Baseline = 0.955f;

    private static readonly SKTextBlobBuilder Builder = new();
    private static readonly List<ushort> RunGlyphs = [];
    private static readonly List<SKPoint> RunPoints = [];

    /// <summary>
    /// A null colour means the one passed to Draw, which can therefore change without a rebuild.
    /// </summary>
    private readonly List<(SKTextBlob Blob, Color? Color)> _blobs = [];
    private readonly List<(Sprite Sprite, SKRect Rect)> _sprites = [];

    public void Build(List<TextCell> cells, TextLines lines, float size, UiRect box, Vector2 anchor, int visible)
    {
        Clear();
        // Anchors count upwards and y counts downwards, hence 1 - anchor.Y: 60 of text in a box of
        // 100, anchored at 1, starts at the top.
        var y = box.Min.Y + (box.Height - lines.Height * size) * (1 - anchor.Y);
        // The default run has no glyphs, so ending it at the first cell adds nothing.
        TextCell run = default;
        foreach (var line in lines.Lines)
        {
            var x = box.Min.X + (box.Width - line.Width * size) * anchor.X;
            var lineSize = line.Scale * size;
            for (var i = line.Start; i < line.End && i < visible; i++)
            {
                var cell = cells[i];
                if (cell.Sprite != null)
                {
                    var height = TextCell.SpriteHeight * cell.Scale * size;
                    // Half of the 0.1 that Advance adds goes on the left. The sprite is centred in
                    // the height of its line.
                    _sprites.Add((cell.Sprite,
                        SKRect.Create(x + 0.05f * cell.Scale * size, y + (lineSize * TextLines.LineHeight - height) / 2,
                        height * cell.Sprite.Aspect, height)));
                }
                else if (!char.IsWhiteSpace(cell.Character))
                {
                    if (cell.Glyph.Face != run.Glyph.Face || cell.Scale != run.Scale || cell.Color != run.Color)
                        EndRun(run, size);
                    // Must follow EndRun, so that the pending glyphs join the blob of their own
                    // colour, and come before run is replaced.
                    if (cell.Color != run.Color) EndBlob(run);
                    run = cell;
                    RunGlyphs.Add(cell.Glyph.Id);
                    // Uses the scale of the line, not of the cell, so letters of mixed sizes share
                    // a baseline.
                    RunPoints.Add(new SKPoint(x, y + lineSize * Baseline));
                }

                // Spaces are not drawn but still move x along.
                x += cell.Advance * size;
            }

            y += lineSize * TextLines.LineHeight;
        }

        EndRun(run, size);
        EndBlob(run);
    }

    /// <summary>
    /// Outlines all go down before any fill, so none covers a neighbouring letter. The stroke is
    /// twice the width because half of it falls inside the letter, under the fill.
    /// </summary>
    public void Draw(UiPainter painter, Color color, Color outline, float outlineWidth)
    {
        // The outline sits a little low, which reads as a shadow.
        if (outlineWidth > 0)
            foreach (var (blob, _) in _blobs)
                painter.DrawText(blob, 0, outlineWidth * 0.22f,
                    painter.Stroke(outline.WithAlpha(outline.A * color.A), outlineWidth * 2));
        foreach (var (blob, own) in _blobs)
            painter.DrawText(blob, 0, 0, painter.Fill(own?.WithAlpha(own.Value.A * color.A) ?? color));
        foreach (var (sprite, rect) in _sprites) painter.DrawSprite(sprite, rect, Color.White.WithAlpha(color.A));
    }

    public void Clear()
    {
        foreach (var (blob, _) in _blobs) blob.Dispose();
        _blobs.Clear();
        _sprites.Clear();
    }

    private static void EndRun(TextCell run, float size)
    {
        if (RunGlyphs.Count == 0) return;
        // The shared font is used at once, before another call to Sized can change it.
        Builder.AddPositionedRun(CollectionsMarshal.AsSpan(RunGlyphs), Fonts.Sized(run.Glyph.Face, size * run.Scale),
            CollectionsMarshal.AsSpan(RunPoints));
        RunGlyphs.Clear();
        RunPoints.Clear();
    }

    private void EndBlob(TextCell run)
    {
        // Build gives null when no run was added, and leaves the builder empty for the next blob.
        if (Builder.Build() is { } blob) _blobs.Add((blob, run.Color));
    }
}
