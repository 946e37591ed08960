namespace Brassvale.Game.Ui;

/// <summary>A square with a picture and an amount along its foot: a reward, or something in stock.</summary>
public sealed class ItemTile : UiShape
{
    public ItemTile(string? sprite, float size, Color ground) : base(ground.Lighter(0.45f), size * 0.17f)
    {
        BottomColor = ground;
        Icon = Kit.Icon(sprite, size * 0.74f).On(Anchors.Center, 0, size * 0.06f);
        Label = Kit.Outlined(null, size < 200 ? Theme.SmallSize : 54).Height(64);
        Tick = Kit.Icon("Check", size * 0.42f).On(Anchors.TopRight, -size * 0.14f, -size * 0.14f).Hidden();
        this.Size(size).Bordered(ground.Darker(0.14f), 6)
            .With(Icon, Label.Span(Anchors.BottomLeft, Anchors.BottomRight, 4), Tick);
    }

    public UiImage Icon { get; }
    public UiLabel Label { get; }

    /// <summary>Switch it on for something already taken.</summary>
    public UiImage Tick { get; }

    public ItemTile Set(string sprite, string text)
    {
        (Icon.SpriteName, Label.Text) = (sprite, text);
        return this;
    }

    public ItemTile Set(GameParamType type, double amount) => Set(type.ToString(), amount.ToAmountString());
}
