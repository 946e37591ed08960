namespace Brassvale.Game.Events;

/// <summary>The one mood bubble over a jail character: a new one takes the old one's place.</summary>
public sealed class MoodBubble(EmojiSystem emoji, EmojiConfig? config)
{
    private EmotionBubbleView? _bubble;

    public IReadOnlyList<EmojiItemConfig> PrisonerEmojis => config?.ElitePrisonerEmojies ?? [];
    public IReadOnlyList<EmojiItemConfig> OfficerEmojis => config?.EliteOfficersEmojies ?? [];

    public void ShowType(EmojiType type, Node over)
    {
        Hide();
        _bubble = emoji.ShowEmoji(type, over);
    }

    public void ShowEntry(IReadOnlyList<EmojiItemConfig> list, EmojiType type, Node over) =>
        Show(list.FirstOrDefault(entry => entry.Type == type), over);

    /// <summary>The first entry whose own draw among the moods matches it; none when no draw does.</summary>
    public void ShowDrawn(IReadOnlyList<EmojiItemConfig> list, EmojiType[] moods, Node over) =>
        Show(list.FirstOrDefault(entry => entry.Type == Random.RandomValue(moods)), over);

    public void Hide()
    {
        emoji.Hide(_bubble);
        _bubble = null;
    }

    private void Show(EmojiItemConfig? entry, Node over)
    {
        if (entry is null) return;
        Hide();
        _bubble = emoji.ShowEmoji(entry, over);
    }
}
