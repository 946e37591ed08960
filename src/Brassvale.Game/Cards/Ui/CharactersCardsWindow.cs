/*
 * Lists the cards of the present place and opens an owned one in full on a press. Init makes a
 * pool of one face per card, and UpdateCards reuses it: it clears the faces, filters and sorts the
 * cards, and gives each listed card a face in the owned or the missing grid. Open and ForceOpen
 * both refresh the list before the window shows.
 */
namespace Brassvale.Game.Cards;

/// <summary>The staff list: owned cards first, then those still to be found.</summary>
public partial class CharactersCardsWindow : BaseWindow
{
    private const int StationPlaceId = 0;

    [Inject] private readonly CharacterCardsFactory _cards = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly LevelSystem _levels = null!;
    [Inject] private readonly GameEventSystem _calendar = null!;

    private readonly List<CharacterCardUI> _faces = [];

    public BaseButton HireMoreButton => _hireMore;

    public override void Init()
    {
        _hireMore.SetCallback(OnPressedHireMore);
        foreach (var _ in _cards.Cards)
        {
            var face = _missing.Add(new CharacterCardUI());
            face.Init();
            face.OnPressed += OnPressedFace;
            _faces.Add(face);
        }

        base.Init();
    }

    public override void Open(params object?[] list)
    {
        UpdateCards();
        base.Open(list);
    }

    public override void ForceOpen(params object?[] list)
    {
        UpdateCards();
        base.ForceOpen(list);
    }

    /// <summary>
    /// The value is a card id; the result is null when no face holds that card.
    /// </summary>
    public override BaseButton? GetTutorialButton(int value) => _faces.Find(face => face.Card?.Config.CardId == value)?.Button;

    public void SetContentScrolling(bool value) => _scroll.Interactable = value;

    public void ResetScroll() => _scroll.ScrollPosition = 0;

    public void UpdateCards()
    {
        ClearFaces();
        // Owned cards are listed whatever their RegionUnlocked value, others only at 0 (face down)
        // or 1 (face up). The sort keys are 0 for owned, 1 for face up and 2 for face down, then
        // higher quality first.
        var listed = _cards.Cards
            .Where(card => card.Config.EventId == PlaceId && (card.IsOwned || card.Config.RegionUnlocked is 0 or 1))
            .OrderBy(card => card.IsOwned ? 0 : IsFaceDown(card) ? 2 : 1).ThenByDescending(card => card.Config.Quality).ToList();
        // Zip stops at the shorter list, so spare faces stay hidden, as ClearFaces left them.
        // Moving each face to the end of its grid gives the grid the sorted order.
        foreach (var (face, card) in _faces.Zip(listed))
        {
            (card.IsOwned ? _owned : _missing).Add(face).SetAsLastSibling();
            if (IsFaceDown(card)) face.ShowClosed(card);
            else
            {
                face.Show(card);
                face.Redraw();
            }
        }

        var owned = listed.Count(card => card.IsOwned);
        _count.Text = $"{owned}/{listed.Count}";
        (_owned.Active, _missingTitle.Active) = (owned > 0, owned < listed.Count);
    }

    public override void Close()
    {
        // Scrolling may have been switched off through SetContentScrolling; both ways of closing
        // turn it on again for the next opening.
        SetContentScrolling(true);
        base.Close();
    }

    public override void ForceClose()
    {
        SetContentScrolling(true);
        base.ForceClose();
    }

    /// <summary>An event location lists the running event's own cards.</summary>
    private int PlaceId => _levels.GetLevelType() == LevelType.Event ? _calendar.EventId : StationPlaceId;

    private static bool IsFaceDown(CharacterCard card) => card is { IsOwned: false, Config.RegionUnlocked: 0 };

    private void ClearFaces()
    {
        foreach (var face in _faces)
        {
            face.Clear();
            face.Active = false;
        }
    }

    private void OnPressedFace(CharacterCardUI face)
    {
        if (face.Card is not { IsOwned: true } card) return;
        ForceClose();
        // The card is passed alone, which the info window reads as coming from this list, so its
        // close button leads back here unless the card was upgraded.
        _windows.OpenWindow<CharacterCardInfoWindow>(card);
    }

    private void OnPressedHireMore()
    {
        // This comes first, or it would shut the store along with the rest.
        _windows.CloseAllWindows();
        _windows.OpenWindow<StoreWindow>()?.FocusOnGroup(GameParamType.Box1);
    }
}
