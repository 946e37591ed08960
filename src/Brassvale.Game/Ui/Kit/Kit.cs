namespace Brassvale.Game.Ui;

/// <summary>The parts that every window is made of. This file has the containers.</summary>
public static partial class Kit
{
    public static UiNode Row(params IEnumerable<UiNode?> children) => new UiNode().AsRow().With(children);

    /// <summary>A row whose children are equally wide and equally tall.</summary>
    public static UiNode EvenRow(params IEnumerable<UiNode?> children) =>
        Row(children.Select(child => child?.Grow())).AlignItems(UiAlign.Stretch);

    public static UiNode Column(params IEnumerable<UiNode?> children) => new UiNode().AsColumn().With(children);

    /// <summary>A tight column of left-aligned labels that takes the free width of its row.</summary>
    public static UiNode Lines(params IEnumerable<UiNode?> children) =>
        Column(children.Select(child => child is UiLabel label ? label.Left() : child)).Gap(6).Grow();

    public static UiNode Stack(params IEnumerable<UiNode?> children) => new UiNode().With(children);

    /// <summary>A stack of tab pages as tall as its tallest page.</summary>
    public static TabPages Pages(params IEnumerable<UiNode?> pages) => new TabPages().With(pages);

    /// <summary>The content of one tab, laid out as a column.</summary>
    public static TabContainerView Page(params IEnumerable<UiNode?> children) => new TabContainerView().AsColumn().With(children);

    public static UiNode Grid(int columns, params IEnumerable<UiNode?> children) => new UiNode().AsGrid(columns).With(children);

    /// <summary>Centred rows that break where the width ends.</summary>
    public static UiNode Wrap(params IEnumerable<UiNode?> children) =>
        new UiNode().AsWrap(24).Justify(UiJustify.Center).With(children);

    /// <summary>Takes the free room of a row or column.</summary>
    public static UiNode Spacer() => new() { Grow = 1 };

    public static UiNode Space(float size) => new UiNode().Size(size);

    public static UiShape Divider() => new UiShape(Theme.Well, UiShape.Pill).Height(6);

    /// <summary>A scrolling column. Later children go into its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView Scroll(params IEnumerable<UiNode?> children)
    {
        var scroll = new ScrollView { Grow = 1 };
        scroll.Content.Gap(24).Pad(0, 10).With(children);
        return scroll;
    }

    public static ScrollView SideScroll(params IEnumerable<UiNode?> children)
    {
        var scroll = new ScrollView(horizontal: true);
        scroll.Content.Gap(20).Pad(0, 10).With(children);
        return scroll;
    }

    /// <summary>A padded, rounded column of any colour.</summary>
    public static UiShape Panel(Color color, params IEnumerable<UiNode?> children) =>
        new UiShape(color, Theme.CardRadius).AsColumn().Pad(28).With(children);

    /// <summary>A white panel that stands out from the paper.</summary>
    public static UiShape Card(params IEnumerable<UiNode?> children) =>
        CardFace(Theme.White).AsColumn().Pad(28, 28, 28, 36).With(children);

    /// <summary>A panel sunk into the paper.</summary>
    public static UiShape Well(params IEnumerable<UiNode?> children) => Panel(Theme.Well, children);

    /// <summary>A glowing coloured panel, for offers and headers. Write on it with <see cref="Outlined"/>.</summary>
    public static UiShape Banner(Color color, params IEnumerable<UiNode?> children)
    {
        var banner = Panel(color.Lighter(0.3f), children);
        banner.BottomColor = color;
        return banner;
    }

    /// <summary>A pill-shaped row.</summary>
    public static UiShape Chip(Color color, params IEnumerable<UiNode?> children) =>
        new UiShape(color, UiShape.Pill).AsRow(10).Justify(UiJustify.Center).Pad(26, 8).AlignSelf(UiAlign.Center).With(children);

    /// <summary>A white speech bubble with a tail below, for a <see cref="WorldPanel"/>.</summary>
    public static UiShape Bubble(params IEnumerable<UiNode?> children) =>
        new UiShape(Theme.White, Theme.CardRadius) { Shadow = 8 }.AsRow(12).Justify(UiJustify.Center).Pad(22, 16)
            .With(new UiShape(Theme.White, 8).Size(40).Rolled(45).On(Anchors.Bottom, 0, 4)).With(children);

    /// <summary>Shows one view for each item, reusing those that the container has and hiding the spare ones.</summary>
    public static List<TView> ShowList<TView, TItem>(this UiNode container, IEnumerable<TItem> items, Func<TView> create,
        Action<TView, TItem> show) where TView : UiNode
    {
        var views = container.Children.OfType<TView>().ToList();
        var count = 0;
        foreach (var item in items)
        {
            if (count == views.Count) views.Add(container.Add(create()));
            views[count].Active = true;
            show(views[count++], item);
        }

        foreach (var spare in views.Skip(count)) spare.Active = false;
        return views[..count];
    }

    internal static UiShape CardFace(Color color) => new(color, Theme.CardRadius) { Lip = 10 };
}
