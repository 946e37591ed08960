/*
 * Shows the card system's current offers in a row of fixed slots, with the time left until they
 * change. Redraw fills the slots and subscribes to two sources: the store data, which calls Redraw
 * again when the offers change, and the timer, which repaints the countdown. Clear drops both
 * subscriptions. Localization must run before Redraw, since the countdown and the slots use cached
 * texts.
 */
namespace Brassvale.Game.Store;

/// <summary>Copies of the player's own cards for tokens: three offers, replaced when the timer runs out.</summary>
public sealed class CardStoreWindowGroup : BaseStoreWindowGroup
{
    private const string TimeColor = "3D7BF0";

    [Inject] private readonly CharacterCardSystem _characterCardSystem = null!;
    [Inject] private readonly CharacterCardsFactory _cardsFactory = null!;

    private readonly UiLabel _titleText = Kit.Heading().Left();
    private readonly UiLabel _progressText = Kit.Text();
    private readonly List<CardStoreWindowItem> _items;
    private string _progressStr = "";
    private GameProgress? _timer;

    /// <summary>
    /// Makes the slots once; a redraw reuses them, so offers beyond this number are not shown.
    /// </summary>
    public CardStoreWindowGroup(int offers = 3) : base(GameParamType.CharacterCards)
    {
        _items = [.. Enumerable.Range(0, offers).Select(_ => new CardStoreWindowItem())];
        this.AsColumn(18).With(Kit.Row(_titleText.Grow(), _progressText), Kit.Grid(offers, _items).Gap(24));
    }

    public IReadOnlyList<CardStoreWindowItem> Offers => _items;

    public override void Init()
    {
        foreach (var item in _items) item.Init();
    }

    public override void UpdateLocalization()
    {
        foreach (var item in _items) item.UpdateLocalization();
        _titleText.Text = "CHARACTER_CARDS_TITLE".ToLocalized();
        _progressStr = "RESET_CARD_TIME".ToLocalized();
    }

    public override void Redraw()
    {
        var offers = _characterCardSystem.Data.Cards;
        if (offers.Count == 0)
        {
            // With no offers the whole group hides and says so, and the slots are left untouched.
            Active = false;
            SendDeActiveEvent();
            return;
        }

        Active = true;
        // Removing first keeps a single subscription however often Redraw runs, and does nothing
        // when there is none.
        _characterCardSystem.OnChangeStoreData -= Redraw;
        _characterCardSystem.OnChangeStoreData += Redraw;
        FollowTimer(_characterCardSystem.Progress);
        for (var i = 0; i < _items.Count; i++)
        {
            // A slot without an offer, or whose card id the factory does not know, is hidden: two
            // offers in three slots leave the third empty.
            if (i < offers.Count && _cardsFactory.GetById(offers[i].CardId) is { } card) _items[i].Show(card, offers[i]);
            else _items[i].Active = false;
        }

        RepaintTimer();
    }

    public override void Clear()
    {
        FollowTimer(null);
        _characterCardSystem.OnChangeStoreData -= Redraw;
    }

    private void FollowTimer(GameProgress? timer)
    {
        // Leaves the old timer before taking the new one, as the system may hand over a different
        // object. Passing null just stops listening.
        if (_timer != null) _timer.UpdatedEvent -= RepaintTimer;
        _timer = timer;
        if (_timer != null) _timer.UpdatedEvent += RepaintTimer;
    }

    private void RepaintTimer()
    {
        if (_timer is null) return;
        var left = _timer.LeftValue.ToTimeStr(3, true, false);
        var text = $"{_progressStr}: <color=#{TimeColor}>{left}</color>";
        // Skips the write when the shown time is the same as before.
        if (_progressText.Text != text) _progressText.Text = text;
    }
}
