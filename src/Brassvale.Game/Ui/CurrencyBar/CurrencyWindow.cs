/*
 * Keeps three labels equal to their currencies, less what is still unrevealed, for as long as the
 * window is open. Init wires the store buttons once; Open subscribes through Follow, and Close or
 * ResetGameLogic unsubscribes through Release. The handlers are kept in _followed, since the same
 * delegates are needed to remove them.
 */
namespace Brassvale.Game.Ui;

/// <summary>The first station's top bar: its cash and tokens, and the player's gems.</summary>
public sealed partial class CurrencyWindow : BaseWindow, ICurrencyWindow
{
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly GlobalCurrencySystem _globalCurrency = null!;
    // The bar reads only the first-generation currencies, whichever system answers for the level's.
    [Inject] private readonly CurrencySystem _currency = null!;
    [Inject] private readonly UnrevealedRewards _unrevealed = null!;

    private List<CurrencyButton> _currencyButtons = [];
    private (GameParam Param, Action Update, Action<GameParam> Held)[] _followed = [];

    public IReadOnlyList<CurrencyButton> CurrencyButtons => _currencyButtons;
    public string SoftText => _softText.Text;
    public string HardText => _hardText.Text;
    public string TokensText => _tokensText.Text;

    public override void Init()
    {
        _currencyButtons = FindAll<CurrencyButton>(includeInactive: true);
        foreach (var button in _currencyButtons) button.SetCallback(() => _windows.OpenStoreAt(button.StoreGroup));
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        // Opening again without a close would otherwise leave the earlier handlers subscribed and
        // lose the references to them.
        Release();
        _followed = [Follow(_softText, _currency.Soft), Follow(_hardText, _globalCurrency.Hard), Follow(_tokensText, _currency.Tokens)];
        base.Open(list);
    }

    public override void Close()
    {
        Release();
        base.Close();
    }

    // Gems outlive the level, and must not keep its bar alive.
    public override void ResetGameLogic() => Release();

    private (GameParam, Action, Action<GameParam>) Follow(UiLabel text, GameParam param)
    {
        // With a value of 100 and 30 held back, the label reads 70.
        void Update() => text.Text = _unrevealed.Shown(param).ToFormattedString();
        void Held(GameParam purse)
        {
            // Changed is raised for whichever purse was touched, so each label answers only to its
            // own.
            if (purse == param) Update();
        }

        param.UpdatedEvent += Update;
        _unrevealed.Changed += Held;
        // Neither event fires on subscribing, so the first amount is written here.
        Update();
        return (param, Update, Held);
    }

    private void Release()
    {
        foreach (var (param, update, held) in _followed)
        {
            param.UpdatedEvent -= update;
            _unrevealed.Changed -= held;
        }

        // Emptying the list makes a second Release harmless, as when Close is followed by
        // ResetGameLogic.
        _followed = [];
    }
}
