namespace Brassvale.Game.Rooms;

/// <summary>An officer's portrait with a face for the mood, or a lock for a post that is not staffed.</summary>
public sealed class TycoonMoodCharacterItem : BaseUIView
{
    public const string MOOD_GOOD = "MoodGood", MOOD_NORMAL = "MoodNormal", MOOD_BAD = "MoodBad";

    private readonly UiImage _avatar = Kit.Icon(null, 280);
    private readonly UiImage _mood = Kit.Icon(null, 130).At(Anchors.BottomRight, -8, 8);
    private readonly UiImage _lock = Kit.Icon("Lock", 130).On(Anchors.Center);
    private readonly UiLabel _name = Kit.Text().Height(104);
    private readonly UiShape _ground;

    public TycoonMoodCharacterItem() =>
        this.AsColumn(4).With(_ground = Kit.Framed(_avatar).Pad(14, 20, 14, 0).With(_mood, _lock), _name);

    public static string MoodSprite(float morality) => morality >= 0.8f ? MOOD_GOOD : morality < 0.4f ? MOOD_BAD : MOOD_NORMAL;

    public void Redraw(ICharacterWithNeeds character)
    {
        _mood.SpriteName = MoodSprite(character.GetMoralityLevel());
        _ground.Color = _mood.SpriteName switch { MOOD_GOOD => Theme.Mint, MOOD_BAD => Theme.Rose, _ => Theme.Cream };
        (_avatar.Color, _mood.Active, _lock.Active) = (Color.White, true, false);
    }

    public void RedrawDetails(string nameStr, Sprite sprite) => (_name.Token, _avatar.Sprite) = (nameStr, sprite);

    public void Lock()
    {
        (_avatar.Color, _ground.Color, _name.Text) = (Theme.Ink.WithAlpha(0.25f), Theme.Well, "");
        (_mood.Active, _lock.Active) = (false, true);
    }
}
