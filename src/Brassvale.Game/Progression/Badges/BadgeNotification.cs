namespace Brassvale.Game.Progression;

/// <summary>A red mark on its parent's corner. With a <see cref="Type"/> the badge factory keeps it drawn.</summary>
public sealed class BadgeNotification : BaseUIView
{
    private readonly CountBadge _mark = new();

    public BadgeNotification(BadgeNotificationType type = BadgeNotificationType.None, bool showCount = true)
    {
        (Type, ShowCount, IgnoresPointer) = (type, showCount, true);
        this.On(Anchors.TopRight, -16, -12).With(_mark).Hidden();
    }

    public BadgeNotificationType Type { get; init; }

    /// <summary>False shows "!" whatever the count.</summary>
    public bool ShowCount { get; init; }
    public string Text => _mark.Label.Text;

    public void Redraw(int count)
    {
        Active = count != 0;
        if (Active) SetText(ShowCount ? $"{count}" : "!");
    }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void SetText(string text) => _mark.Label.Text = text;
}
