/*
 * Lets the player leaf through a card's outfits with a sliding change of portrait. Show resets the
 * view to the outfit the skin system has assigned. Each arrow calls Leaf, which swaps the two
 * portrait views, slides the new one in, and either puts the outfit on or shows the plate. _slide
 * guards the pair: Leaf ignores presses while it runs, and Show completes it first.
 */
namespace Brassvale.Game.Cards;

/// <summary>A card's portrait between two arrows that leaf through its outfits. An unlocked one is put on at once.</summary>
public sealed partial class CardSkinChanger : BaseUIView
{
    private const float SlideTime = 0.35f;

    [Inject] private readonly CharacterSkinControlSystem _skins = null!;
    [Inject] private readonly TextMessageFactory _messages = null!;

    private CharacterCard? _card;
    private CharacterSkin _viewed;
    private Tween? _slide;

    public CardCharSkinView Portrait => _current;

    public void Show(CharacterCard card)
    {
        // A slide left running would go on writing offsets and alphas over the values set below.
        FinishSlide();
        (_card, _viewed) = (card, _skins.GetAssignedSkinByDefault(card.Config.Skin));
        _current.Redraw(PortraitOf(_viewed), true);
        (_current.Offset, _current.Alpha, _other.Alpha, _placePlate.Active) = (Vector2.Zero, 1, 0, false);
    }

    public void FinishSlide() => _slide?.Kill(complete: true);

    private string PortraitOf(CharacterSkin skin) => CardLook.Portrait(_skins.GetSkinCardIdBySkin(skin));

    /// <param name="direction">-1 for left, 1 for right.</param>
    private void Leaf(int direction)
    {
        if (_card is null || _slide is { IsActive: true }) return;
        if (_skins.GetAvailableSkinForCardCharacter(_card) is not { Count: > 1 } wardrobe)
        {
            _messages.SpawnMessage("COMING_SOON".ToLocalized());
            return;
        }

        (_viewed, var unlocked) = wardrobe.GetAt((wardrobe.IndexOf(_viewed) + direction + wardrobe.Count) % wardrobe.Count);
        (_current, _other) = (_other, _current);
        // The step above wraps round: left from the first of 3 outfits gives (0 - 1 + 3) % 3 = 2,
        // the last.
        _current.Redraw(PortraitOf(_viewed), unlocked);
        // After the swap _other is the outgoing view. For direction 1 it leaves to +560 while the
        // new one enters from -560.
        var exit = new Vector2(direction * SlideDistance, 0);
        _current.Offset = -exit;
        _slide = Tweens.Sequence(this)
            .Append(_other.TweenOffset(exit, SlideTime).SetEase(Ease.OutExpo)).Join(_other.TweenFade(0, SlideTime))
            .Join(_current.TweenOffset(Vector2.Zero, SlideTime).SetEase(Ease.OutExpo)).Join(_current.TweenFade(1, SlideTime));

        // A locked outfit is only viewed; no change of skin is made for the card.
        _placePlate.Active = !unlocked;
        if (unlocked) _skins.ChangeSkinOnCardCharacter(_card, _viewed);
        else _place.Token = $"CHARACTER{_skins.GetSkinCardIdBySkin(_viewed)}_PLACE";
    }
}
