/*
 * Builds one block for each main group and for each room that has cards, fills it with faces in
 * Init, and from then on only reorders, hides and redraws those blocks. Opening the window or
 * pressing a tab leads through ShowTab to UpdateCards, which reads the chosen tab from _tab.
 * Indexes taken by the public methods are positions in _groups, which keeps the order of building
 * and not the order on screen.
 */
namespace Brassvale.Game.Cards;

/// <summary>
/// The cards sorted into groups, for the current location or for all. The station lists them in
/// <see cref="CharactersCardsWindow"/>.
/// </summary>
public sealed partial class CharacterCardsWindow : BaseWindow
{
    private static readonly CharacterCardGroup[] MainGroups =
        [CharacterCardGroup.Legendary, CharacterCardGroup.Epic, CharacterCardGroup.TappingPower];

    [Inject] private readonly CharacterCardsFactory _cards = null!;
    [Inject] private readonly TycoonRoomFactory _rooms = null!;
    [Inject] private readonly RoomCardFactory _roomCards = null!;
    [Inject] private readonly LevelSystem _levels = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    private readonly List<CharacterCardGroupUI> _groups = [];
    private readonly List<CharacterCardUI> _faces = [];
    private WindowTabType _tab;

    public override void Init()
    {
        _hireMore.SetCallback(OnPressedHireMore);
        // The main groups come first, so they hold indexes 0 to 2 in _groups; the room blocks
        // follow from 3.
        foreach (var type in MainGroups) AddGroup(type, 0, _cards.GetByGroup(type));
        // Room id 0 marks a main group in the blocks, so a room card without a room gets no block
        // here.
        foreach (var room in _cards.GetByGroup(CharacterCardGroup.Room).GroupBy(card => card.Config.RoomId)
            .Where(room => room.Key != 0))
            AddGroup(CharacterCardGroup.Room, room.Key, room);
        base.Init();
        foreach (var tab in Tabs) tab.OnPressedTab += ShowTab;
    }

    public override void Open(params object?[] list)
    {
        ShowTab(WindowTabType.CharacterCardsWindow1);
        base.Open(list);
    }

    public void UpdateCards()
    {
        var current = _tab == WindowTabType.CharacterCardsWindow1;
        // The current tab lists the automated rooms. The other tab takes the card ids of the room
        // cards as room ids.
        List<int> roomIds = current
            ? [.. _rooms.Views.Where(room => room.Config.Automated).Select(room => room.RoomId)]
            : [.. _roomCards.Cards.Select(card => card.Config.CardId)];
        // On the current tab a card counts when its region is reached and it has either no room or
        // an automated one; on the other tab each card counts. The region limit applies to this
        // summary, not to the blocks' own counts.
        var counted = _cards.Cards.FindAll(card => !current
            || card.Config.RegionUnlocked <= _levels.GetLevelId()
                && (card.Config.RoomId == 0 || roomIds.Contains(card.Config.RoomId)));
        var stem = current ? "CHARACTER_CARDS_WINDOW_CURRENT" : "CHARACTER_CARDS_WINDOW_ALL";
        _summary.Text = $"{$"{stem}_TITLE".ToLocalized()}: {counted.Count(card => card.IsOwned)}/{counted.Count}";
        _text.Token = $"{stem}_TEXT";

        // IndexOf gives -1 for an id that is not listed, so main groups sort first, and the stable
        // sort keeps their order. With room ids [5, 3], blocks for 0, 3 and 5 get keys -1, 1 and 0
        // and end up as 0, 5, 3, because each in turn is moved to the end.
        foreach (var group in _groups.OrderBy(group => roomIds.IndexOf(group.RoomId)))
        {
            var faces = group.FindAll<CharacterCardUI>(includeInactive: true);
            group.SetAsLastSibling();
            group.Active = faces.Count > 0 && (group.RoomId == 0 || roomIds.Contains(group.RoomId));
            group.SetCountCards(faces.Count, faces.Count(face => face.Card!.IsOwned));
            foreach (var face in faces) face.Redraw();
        }
    }

    public CharacterCardUI? GetItem(int cardId) => _faces.Find(face => face.Card?.Config.CardId == cardId);

    /// <summary>
    /// The callback runs about 0.8 seconds after the call: 0.3 before the scroll starts and 0.5
    /// after.
    /// </summary>
    public void FocusOnElement(int groupIndex, Action callback) => Tweens.Sequence(this).AppendInterval(0.3f)
        .AppendCallback(() => _scroll.ScrollTo(_groups[groupIndex], animated: true, align: 0)).AppendInterval(0.5f)
            .AppendCallback(callback);

    /// <summary>
    /// Drops the minimum height that DeactivateHorizontalLayout set, so the block sizes itself by
    /// its faces again.
    /// </summary>
    public void ActivateHorizontalLayout(int groupIndex) => _groups[groupIndex].Container.MinHeight = 0;

    /// <summary>Keeps the block's size while a face is lifted out of it.</summary>
    public void DeactivateHorizontalLayout(int groupIndex) =>
        _groups[groupIndex].Container.MinHeight = _groups[groupIndex].Container.Size.Y;

    private void AddGroup(CharacterCardGroup type, int roomId, IEnumerable<CharacterCard> cards)
    {
        var group = _scroll.Content.Add(new CharacterCardGroupUI { Type = type });
        group.SetType(roomId);
        _groups.Add(group);
        foreach (var card in cards)
        {
            var face = group.Container.Add(new CharacterCardUI());
            face.Init();
            // UpdateCards reads the card of each face without a null check, so a face has to be
            // given its card here.
            face.Show(card);
            face.OnPressed += OnPressedFace;
            _faces.Add(face);
        }
    }

    private void ShowTab(WindowTabType tab)
    {
        _tab = tab;
        UpdateCards();
    }

    private void OnPressedFace(CharacterCardUI face)
    {
        // A press on a card that is not owned does nothing.
        if (face.Card is not { IsOwned: true } card) return;
        ForceClose();
        _windows.OpenWindow<CharacterCardInfoWindow>(card);
    }

    private void OnPressedHireMore()
    {
        _windows.CloseWindow(this);
        _windows.OpenWindow<StoreWindow>();
    }
}
