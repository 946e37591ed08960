/*
 * Shows the odds of one box and sells it. Open takes a product, finds the box with the matching
 * InAppId and redraws everything from the pair, while Tick lets a countdown stand in for the
 * price. A press checks the wait and the balance, takes the price, claims the rewards through a
 * PetBoxRewardHandler and closes the window.
 */
namespace Brassvale.Game.Pets;

/// <summary>What a pet box may hold, and the button that buys and opens it.</summary>
public sealed partial class PetBoxInfoWindow : BaseWindow
{
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly GlobalCurrencySystem _globalCurrency = null!;
    [Inject] private readonly TextMessageFactory _messages = null!;
    [Inject] private readonly IPetsRewardSystem _rewards = null!;

    private string _hardNotEnough = "", _petCurrencyNotEnough = "", _petPoint = "";

    public InApp? Product { get; private set; }
    public PetBoxConfig? Box { get; private set; }
    public BaseButton BuyButton => _buyButton;
    public IReadOnlyList<PetBoxInfoItemUi> Lines => _lines;

    public override void Init()
    {
        _buyButton.SetCallback(OnPressedBuyButton);
        base.Init();
    }

    public override void UpdateLocalization()
    {
        (_hardNotEnough, _petCurrencyNotEnough, _petPoint) =
            ("HARD_NOT_ENOUGH".ToLocalized(), "NOT_ENOUGH_PET_CURRENCY".ToLocalized(), "PET_POINT".ToLocalized());
        foreach (var line in _lines) line.UpdateLocalization();
        // The language can be set before the first opening, when there is no box to draw.
        if (Box != null) RedrawBoxInfo();
        base.UpdateLocalization();
    }

    public override void Open(params object?[] list)
    {
        // Product and Box are set only together, once a matching row is found; without one the
        // window closes.
        if (list is [InApp product, ..] && _balance.DefaultBalance.PetsBoxes.Find(row => row.InAppId == product.Config.Id) is { } box)
        {
            (Product, Box) = (product, box);
            RedrawBoxInfo();
            base.Open(list);
        }
        else Close();
    }

    public override void Tick(float deltaTime)
    {
        // While the product's time runs, the button shows the time left and OnPressedBuyButton
        // ignores presses.
        if (Product is { Config.Update: true, Time: > 0 } timed) _buyButton.SetText(timed.Time.ToTimeStr(3, true, false));
        base.Tick(deltaTime);
    }

    private void RedrawBoxInfo()
    {
        // Callers make sure that both are set.
        var (product, box) = (Product!, Box!);
        // A box with id 2, for example, takes the picture petboxb-2 and the title token PETBOX2.
        _boxImage.SpriteName = $"petboxb-{box.Id}";
        _buyButton.SetText($"<sprite name={product.Config.PriceType}>{product.Config.Price.ToAmountString()}");
        Frame.Title.Text = $"PETBOX{box.Id}".ToLocalized();
        foreach (var line in _lines) line.Init(box);
        _pointsChance.Text = $"{box.Currency.Chance}%";
        _points.Text = $"<sprite name=PetPoint>  X{box.Currency.Max}  {_petPoint}";
    }

    private void OnPressedBuyButton()
    {
        if (Product is not { } product || Box is not { } box) return;
        if (product is { Config.Update: true, Time: > 0 }) return;
        var (currency, price) = (product.Config.PriceType, product.Config.Price);
        if (!_globalCurrency.IsEnoughCurrency(currency, price))
        {
            // Any currency but PetCurrency gets the message for hard currency.
            _messages.SpawnMessage(currency == GameParamType.PetCurrency ? _petCurrencyNotEnough : _hardNotEnough);
            return;
        }

        // The balance was checked above, so the price is taken before the rewards are claimed.
        _globalCurrency.SpendCurrency(currency, price, SpendCurrencyPlace.PetStoreWindowBox);
        _rewards.ClaimRewards(new PetBoxRewardHandler(box, _balance.DefaultBalance), GetRewardPlace.PetStoreWindowBox);
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.OpenBox, box.BoxType);
        Close();
    }
}
