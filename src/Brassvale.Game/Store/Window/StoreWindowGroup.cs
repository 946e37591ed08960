/*
 * Lays out a title, an optional counter, a description and a grid of cards, and forwards the
 * window's calls to the cards. Init fixes the list of cards, and the other methods work on that
 * list alone. Redraw decides whether the group is visible and attaches the counter to the
 * parameter of the group's type; Clear detaches it. Subclasses put their own content into Extra
 * and usually do their work before calling the base Redraw.
 */
using System.Globalization;

namespace Brassvale.Game.Store;

/// <summary>A titled grid of store cards. It hides itself, and its tab, while none of its cards is shown.</summary>
public class StoreWindowGroup : BaseStoreWindowGroup
{
    [Inject] private readonly GameParamFactory _params = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly LevelViewConfig _view = null!;

    private readonly UiLabel? _title;
    private readonly UiLabel? _count;
    private readonly UiLabel? _description;
    private readonly UiImage? _countIcon;
    private readonly string? _token, _tokenDescr, _tokenDescrInactive;
    private BaseStoreItemUI[] _items = [];
    private string _tokenDescStr = "", _tokenDescInactiveStr = "";
    /// <summary>
    /// The parameter WriteCount is subscribed to, or null when there is none. Replace it only after
    /// detaching from the old one.
    /// </summary>
    private GameParam? _param;

    /// <param name="description">The text while a card can be used; <paramref name="inactive"/> while none can.</param>
    public StoreWindowGroup(GameParamType type, string? title, string? description = null, string? inactive = null,
        int columns = 3, params BaseStoreItemUI[] cards) : base(type)
    {
        (_token, _tokenDescr, _tokenDescrInactive) = (title, description, inactive);
        if (title != null) _title = Kit.Heading();
        if (description != null) _description = Kit.Paragraph().Colored(Theme.Muted);
        // The counter needs both a real type and a title. Without them these fields stay null, and
        // the later code checks for that.
        if (type != GameParamType.None && title != null) (_count, _countIcon) = (Kit.Text(), Kit.Icon(type, 64));
        Header = Kit.Row(_title?.Left().Grow(),
            _count is null ? null : Kit.Chip(Theme.Well, _countIcon, _count));
        Cards = Kit.Grid(columns, cards).Gap(24);
        this.AsColumn(18).With(Header, _description, Extra, Cards);
    }

    public IReadOnlyList<BaseStoreItemUI> Items => _items;

    public UiLabel? Title => _title;

    protected UiNode Header { get; }

    /// <summary>Room for what a kind of group shows above its cards.</summary>
    protected UiNode Extra { get; } = Kit.Column().Gap(16);

    protected UiNode Cards { get; }

    /// <summary>The cards that are ticked: those whose product restocks on a timer.</summary>
    private IEnumerable<BaseStoreItemUI> ActiveItems =>
        _items.Where(card => card.InApp is { Config: { Update: true, Reset: true } });

    public override void Init()
    {
        // A snapshot: cards inactive at this moment, such as those without a product, get no later
        // localization, redraw or tick from the group.
        _items = [.. Cards.Children.OfType<BaseStoreItemUI>().Where(card => card.Active)];
        foreach (var card in _items) card.SetGroup(this);
    }

    public override void UpdateLocalization()
    {
        if (_title != null) _title.Text = _token!.ToLocalized();
        _tokenDescStr = _tokenDescr?.ToLocalized() ?? "";
        _tokenDescInactiveStr = _tokenDescrInactive?.ToLocalized() ?? "";
        foreach (var card in _items) card.UpdateLocalization();
    }

    public override void Redraw()
    {
        // The cards redraw first, as IsShown and Available are read from them below.
        foreach (var card in _items) card.Redraw();
        if (!_items.Any(card => card.IsShown))
        {
            Active = false;
            // Tells the window to hide the matching tab too.
            SendDeActiveEvent();
            return;
        }

        Active = true;
        if (Type != GameParamType.None && _count != null)
        {
            // Redraw can run many times before Clear; without this, each run would add another
            // handler.
            if (_param != null) _param.UpdatedEvent -= WriteCount;
            // An event answers for the station's currencies with its own.
            _param = _currency.GetCurrency(Type) ?? _params.GetParam(GameParamOwnerType.CurrencySystem, Type);
            _countIcon?.SpriteName = _view.GetRefParam(Type).ToString();
            if (_param != null)
            {
                _param.UpdatedEvent += WriteCount;
                WriteCount();
            }
        }

        // Hides the whole chip, icon included, when the type has no parameter to count.
        _count?.Parent?.SetActive(_param != null);
        if (_description is null) return;
        // With both texts, one available card is enough for the normal one. ExpWindowGroup sets
        // availability before calling this method, so a locked group shows the inactive text. With
        // only a description, availability does not matter.
        if (_tokenDescr != null && _tokenDescrInactive != null)
            _description.Text = _items.Any(card => card.Available) ? _tokenDescStr : _tokenDescInactiveStr;
        else if (_tokenDescr != null) _description.Text = _tokenDescStr;
    }

    public override void OnWindowOpen()
    {
        foreach (var card in _items) card.OnWindowOpen();
    }

    public override void OnWindowClose()
    {
        foreach (var card in _items) card.OnWindowClose();
    }

    public override void Tick(float deltaTime)
    {
        foreach (var card in ActiveItems) card.Tick(deltaTime);
    }

    public override void Clear()
    {
        foreach (var card in _items) card.Clear();
        // Detaches so that currency changes no longer write to a closed window; the next Redraw
        // that shows the group attaches again.
        if (_param != null) _param.UpdatedEvent -= WriteCount;
        _param = null;
    }

    public override void ResetGameLogic()
    {
        foreach (var card in _items) card.ResetGameLogic();
    }

    /// <summary>
    /// Called only once Redraw has found both the label and the parameter, which is why neither is
    /// checked here.
    /// </summary>
    private void WriteCount() => _count!.Text = _param!.Value.ToAmountString();
}
