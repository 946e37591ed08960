/*
 * A row of portrait, name, mood face and bar that its owner switches between staffed and vacant.
 * RedrawDetails comes first, since it turns the name on and Lock turns it off; then Redraw or Lock
 * sets the state. Those two undo each other's changes except for the hidden name, so one row can
 * serve different posts.
 */
namespace Brassvale.Game.Rooms;

/// <summary>An officer's portrait and mood, or a lock for a post that is not staffed.</summary>
public sealed class TycoonMoodCharacterItem : BaseUIView
{
    public const string MOOD_GOOD = "MoodGood", MOOD_NORMAL = "MoodNormal", MOOD_BAD = "MoodBad";

    private readonly UiImage _avatar = Kit.Icon(null, 230).AlignSelf(UiAlign.End);
    private readonly UiImage _mood = Kit.Icon(null, 160), _lock = Kit.Icon("Lock", 160);
    private readonly UiLabel _name = Kit.Heading(), _state = Kit.Caption();
    private readonly ProgressBar _bar = Kit.Bar(height: 44);
    private readonly UiShape _ground;

    public TycoonMoodCharacterItem() =>
        Add(_ground = Kit.Well(_avatar, Kit.Lines(_name, _state, _bar), _mood, _lock).AsRow(32).Pad(24, 0, 36, 0).Height(250));

    public void Redraw(ICharacterWithNeeds character) => Redraw(character.GetMoralityLevel());

    /// <param name="morality">0 is at the end of one's tether, 1 content.</param>
    public void Redraw(float morality)
    {
        // The switch below reads the bar's value, so face, text and colours follow what the bar
        // holds: 0.8 is good, 0.79 normal and 0.39 bad.
        _bar.Value = morality;
        (_mood.SpriteName, _state.Token, _ground.Color, _bar.Filler.Color) = _bar.Value switch
        {
            >= 0.8f => (MOOD_GOOD, "MOOD_SPEED_TEXT_1", Theme.Mint, Theme.Buy),
            >= 0.4f => (MOOD_NORMAL, "MOOD_SPEED_TEXT_2", Theme.Cream, Theme.Gold),
            _ => (MOOD_BAD, "MOOD_SPEED_TEXT_3", Theme.Rose, Theme.Alert),
        };
        (_avatar.Color, _mood.Active, _bar.Active, _lock.Active) = (Color.White, true, true, false);
    }

    public void RedrawDetails(string nameStr, Sprite sprite) =>
        (_name.Token, _name.Active, _avatar.Sprite) = (nameStr, true, sprite);

    /// <summary>
    /// The portrait stays as a faint shade instead of being removed.
    /// </summary>
    public void Lock()
    {
        (_avatar.Color, _ground.Color, _name.Active, _state.Token) =
            (Theme.Ink.WithAlpha(0.25f), Theme.Well, false, "MOOD_VACANT");
        (_mood.Active, _bar.Active, _lock.Active) = (false, false, true);
    }
}
