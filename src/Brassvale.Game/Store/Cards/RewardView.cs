namespace Brassvale.Game.Store;

/// <summary>One reward line of an offer: a picture, a title and a value.</summary>
public sealed class RewardView : BaseUIView
{
    /// <param name="withIcon">A line may go without its picture, or without its title, and show the rest.</param>
    public RewardView(float iconSize = 84, bool withIcon = true, bool withTitle = true)
    {
        Icon = Kit.Icon(null, iconSize);
        Icon.Active = withIcon;
        Title.Active = withTitle;
        this.AsRow(12).Pad(14, 8).With(Icon, Title, Value.Left().Grow());
        this.Backed(Theme.Well);
    }

    public UiImage Icon { get; }
    public UiLabel Title { get; } = Kit.Text();
    public UiLabel Value { get; } = Kit.Text();
}

internal static class RewardViewLook
{
    public static RewardView Backed(this RewardView view, Color color)
    {
        var back = new UiShape(color, 28).Cover();
        view.Add(back);
        back.SetAsFirstSibling();
        return view;
    }
}
