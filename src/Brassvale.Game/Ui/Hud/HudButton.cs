namespace Brassvale.Game.Ui;

/// <summary>A button of the HUD: a picture on a coloured tile, with a caption. Without a caption it is small.</summary>
public class HudButton : BaseButton
{
    public const float Side = 200;
    public const float SmallSide = 140;

    // A long caption may reach over the tile's white rim to its outer edge, which its outline keeps it readable on.
    private const float CaptionInset = -6;

    /// <summary>How far the <see cref="Note"/> reaches past each side: a time left needs more room than the tile is wide.</summary>
    public const float NoteOverhang = 14;

    public HudButton(string icon, string? caption = null, Color? color = null)
    {
        (Width, Height) = caption is null ? (SmallSide, SmallSide) : (Side, Side - 12);

        // The white rim parts the tile from the station's own blues.
        var tile = Kit.ButtonFace(color ?? Theme.Blue, lip: 20).Rounded(caption is null ? 38 : 46).Bordered(Theme.White, 7);
        tile.Shadow = 10;
        this.Backed(tile);
        Image = caption is null ? Kit.Icon(icon, 98).On(Anchors.Center, 0, 5) : Kit.Icon(icon, 144).At(Anchors.Top, 0, 14);
        var label = AddText(Kit.Outlined(caption, Theme.SmallSize))
            .Span(Anchors.BottomLeft, Anchors.BottomRight, new Insets(CaptionInset, 0, CaptionInset, 22));
        label.TextAnchor = Anchors.Bottom;
        this.With(Image, new BlindEffect().Hidden(), label, Padlock, Note);
    }

    /// <summary>Shown while the feature is locked.</summary>
    public UiImage Padlock { get; } = Kit.Icon("Lock", 76).On(Anchors.TopRight, -26, -26).Hidden();

    /// <summary>A bar across the top with a text on it, for a countdown or progress. Hidden until switched on.</summary>
    public ProgressBar Note { get; } = Kit.Bar(Theme.Buy, 48).Span(Anchors.TopLeft, Anchors.TopRight, new Insets(-NoteOverhang, -18, -NoteOverhang, 0))
        .Hidden();
}
