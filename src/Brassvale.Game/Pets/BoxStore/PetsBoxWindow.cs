/*
 * Ties the box cards to their products and keeps the balances up to date while the window is open.
 * Init matches cards to products by id. Open draws everything and subscribes to both currencies;
 * Close undoes the subscriptions and goes back to PetsWindowNew. CheckForOffer runs once the
 * window has opened and again at each change of the pet currency.
 */
namespace Brassvale.Game.Pets;

/// <summary>The pet box store, with the player's gems and pet coins, and an offer when no box can be paid in coins.</summary>
public sealed partial class PetsBoxWindow : BaseWindow
{
    [Inject] private readonly IInAppSystem _inApps = null!;
    [Inject] private readonly GlobalCurrencySystem _globalCurrency = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    private readonly List<PetBoxStoreItemUI> _cards = [];
    private List<StoreWindowGroup> _groups = [];

    public IReadOnlyList<PetBoxStoreItemUI> Boxes => _cards;
    public CurrencyBuyOfferUi Offer => _offer;

    public override void Init()
    {
        _groups = FindAll<StoreWindowGroup>(includeInactive: true);
        foreach (var card in FindAll<PetBoxStoreItemUI>(includeInactive: true))
        {
            // A card whose product is missing is hidden and stays out of _cards, so the offer
            // check does not count it.
            if (_inApps.InApps.Find(product => product.Config.Id == card.Id) is { } product)
            {
                card.Init(product);
                _cards.Add(card);
            }
            else card.Active = false;
        }

        foreach (var group in _groups) group.Init();
        _offer.Init();
        base.Init();
    }

    public override void UpdateLocalization()
    {
        (_title.Token, _description.Token) = ("PETS_BOX_WINDOW_TITLE", "PETS_BOX_WINDOW_DESCRIPTION");
        _offer.UpdateLocalisation();
        foreach (var group in _groups) group.UpdateLocalization();
        base.UpdateLocalization();
    }

    public override void Open(params object?[] list)
    {
        RedrawHardCurrency();
        _petCurrency.Label.Text = _globalCurrency.PetCurrency.Value.ToAmountString();
        // Both handlers added here are taken off in Close; otherwise a closed window would go on
        // redrawing, and twice per change after the next opening.
        _globalCurrency.GetCurrency(GameParamType.Hard)!.UpdatedEvent += RedrawHardCurrency;
        _globalCurrency.PetCurrency.UpdatedEvent += RedrawPetCurrency;
        foreach (var group in _groups) group.Redraw();
        _offer.Redraw();
        // Starts hidden whatever the last visit left; OnOpened decides whether it is shown.
        _offer.Hide(true);
        base.Open(list);
    }

    protected override void OnOpened()
    {
        CheckForOffer();
        base.OnOpened();
    }

    public override void Close()
    {
        _globalCurrency.GetCurrency(GameParamType.Hard)!.UpdatedEvent -= RedrawHardCurrency;
        _globalCurrency.PetCurrency.UpdatedEvent -= RedrawPetCurrency;
        _offer.Hide(true);
        foreach (var group in _groups) group.Clear();
        base.Close();
        _windows.OpenWindow<PetsWindowNew>();
    }

    /// <summary>A box priced in gems never counts as affordable here.</summary>
    public void CheckForOffer()
    {
        var coins = _globalCurrency.PetCurrency.Value;
        // One box within reach is enough to skip the offer: at a price of 100, 100 coins will do
        // and 99 will not. With no box priced in pet currency the offer is shown too.
        if (_cards.Exists(card => card.InApp?.Config is { PriceType: GameParamType.PetCurrency } row && row.Price <= coins)) return;
        _offer.Show();
    }

    public override void Tick(float deltaTime)
    {
        foreach (var group in _groups) group.Tick(deltaTime);
        base.Tick(deltaTime);
    }

    private void RedrawPetCurrency()
    {
        CheckForOffer();
        _petCurrency.Label.Text = _globalCurrency.PetCurrency.Value.ToAmountString();
    }

    private void RedrawHardCurrency() =>
        _hardCurrency.Label.Text = _globalCurrency.GetCurrencyValue(GameParamType.Hard).ToAmountString();
}
