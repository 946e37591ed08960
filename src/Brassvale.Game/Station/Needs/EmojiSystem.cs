/*
 * Both ShowEmoji overloads spawn a bubble and hand it to Keep, which lists it with its remaining
 * seconds. Tick counts these down and returns finished bubbles to the factory, while Hide does so
 * early. The list thus holds the bubbles still up, and the two ways out must both take the entry
 * off it.
 */
namespace Brassvale.Game.Station;

/// <summary>Shows an emotion bubble over a character for a while.</summary>
public sealed class EmojiSystem(EmotionsBubbleFactory bubbles) : ITickableSystem
{
    private const float UsualDuration = 3;

    private readonly List<EmojiData> _shown = [];

    public EmotionBubbleView ShowEmoji(EmojiType type, Node parent, float duration = UsualDuration, bool follow = true) =>
        Keep(bubbles.Spawn(IconOf(type), parent), duration, follow);

    public EmotionBubbleView? ShowEmoji(
        EmojiItemConfig? config, Node parent, float duration = UsualDuration, bool follow = true) =>
        config is null ? null : Keep(bubbles.Spawn(config.Sprite, parent), duration, follow);

    /// <summary>Takes a bubble down before its time, so that a later one can take its place.</summary>
    public void Hide(EmotionBubbleView? view)
    {
        // RemoveAll doubles as the check that the bubble is still listed: one that Tick has
        // already taken down gives 0 and is not returned to the factory twice.
        if (view is null || _shown.RemoveAll(emoji => emoji.EmojiView == view) == 0) return;
        bubbles.Remove(view);
    }

    public void Tick(float deltaTime)
    {
        for (var i = 0; i < _shown.Count; i++)
        {
            var emoji = _shown[i];
            if (emoji.Follow) emoji.EmojiView.Tick();
            // EmojiData is a value type, so the shortened time has to be written back into the
            // list.
            _shown[i] = emoji with { LeftTime = emoji.LeftTime - deltaTime };
            if (_shown[i].LeftTime > 0) continue;
            bubbles.Remove(emoji.EmojiView);
            // Stepping back keeps the next bubble from being skipped: after removing index 1, the
            // old index 2 sits at 1 and is visited next.
            _shown.RemoveAt(i--);
        }
    }

    private static string IconOf(EmojiType type) => type switch
    {
        EmojiType.Happy => "MoodGood",
        EmojiType.Sad => "MoodBad",
        EmojiType.Prisoner => "Prisoner",
        EmojiType.Normal => "MoodNormal",
        _ => "",
    };

    private EmotionBubbleView Keep(EmotionBubbleView view, float duration, bool follow)
    {
        _shown.Add(new EmojiData(view, duration, follow));
        return view;
    }

    private readonly record struct EmojiData(EmotionBubbleView EmojiView, float LeftTime, bool Follow);
}
