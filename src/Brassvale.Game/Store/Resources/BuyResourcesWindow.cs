namespace Brassvale.Game.Store;

/// <summary>
/// Sells what an upgrade lacks for hard currency. Opened with the names of two resources, the missing amount of each
/// and the price of both.
/// </summary>
public sealed partial class BuyResourcesWindow : BaseWindow
{
    [Inject] private readonly GlobalCurrencySystem _currency = null!;
    [Inject] private readonly TextMessageFactory _messages = null!;

    private int _hardPrice;
    private bool _answered;

    /// <summary>Raised once for each opening: true on the purchase, false on closing without one.</summary>
    public event Action<bool>? OnBuyResources;

    public override void Init()
    {
        BuyButton.SetCallback(OnPressedBuy);
        base.Init();
    }

    public override bool CanOpen(params object?[] list) => list is [_, _, int, int, int] && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        (_hardPrice, _answered) = ((int)list[4]!, false);
        string[] parts = [Part(list[0], (int)list[2]!), Part(list[1], (int)list[3]!)];
        _missing.Text = string.Join("     ", parts.Where(part => part != ""));
        BuyButton.SetText($"<sprite name=Hard>{_hardPrice.ToAmountString()}");
        base.Open(list);
    }

    public override void Close()
    {
        Answer(false);
        base.Close();
    }

    private static string Part(object? name, int amount) => amount > 0 ? $"<sprite name={name}><size=85>{amount}</size>" : "";

    private void OnPressedBuy()
    {
        if (_answered) return;
        if (!_currency.IsEnoughCurrency(GameParamType.Hard, _hardPrice))
        {
            _messages.SpawnMessage("HARD_NOT_ENOUGH".ToLocalized());
            return;
        }

        _currency.SpendCurrency(GameParamType.Hard, _hardPrice, SpendCurrencyPlace.BuyResourcesWindow);
        Answer(true);
        PlaySound(GameSoundType.BuyItem);
        Close();
    }

    private void Answer(bool bought)
    {
        if (_answered) return;
        _answered = true;
        OnBuyResources?.Invoke(bought);
    }
}
