namespace Brassvale.Game.Ui;

// Each label takes a token and follows the language by itself; setting its Text replaces the token. All are centred.
public static partial class Kit
{
    public static UiLabel Heading(string? token = null) => Label(token, Theme.HeadingSize, Theme.Ink);

    public static UiLabel Text(string? token = null) => Label(token, Theme.TextSize, Theme.Ink);

    public static UiLabel Paragraph(string? token = null) => Text(token).Wrapped();

    public static UiLabel Caption(string? token = null) => Label(token, Theme.SmallSize, Theme.Muted);

    /// <summary>White with a dark edge: readable on colour and over the world.</summary>
    public static UiLabel Outlined(string? token = null, float size = Theme.TextSize)
    {
        var label = Label(token, size, Theme.White);
        (label.OutlineColor, label.OutlineWidth) = (Theme.Ink, size > Theme.TitleSize ? 0.1f : 0.13f);
        return label;
    }

    public static UiLabel Title(string? token = null) => Outlined(token, Theme.TitleSize);

    public static UiLabel Big(string? token = null) => Outlined(token, Theme.BigSize);

    /// <summary>An icon and an amount, as rich text.</summary>
    public static string Price(GameParamType currency, double amount) => $"<sprite name={currency}>{amount.ToAmountString()}";

    /// <summary>A stretch of rich text in another colour.</summary>
    public static string Painted(this string text, Color color) => $"<color={color.ToHex()}>{text}</color>";

    private static UiLabel Label(string? token, float size, Color color) => new(fontSize: size) { Token = token, Color = color };
}
