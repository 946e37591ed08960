/*
 * Keeps the four counters in step with their parameters while the window is open. Open looks up
 * the parameters, subscribes to them through Follow and fills the labels, and from then on a
 * change to one of them rewrites all four texts. Release ends the subscriptions and is called on
 * closing, on reset and by Follow before it subscribes anew.
 */
namespace Brassvale.Game.Events;

/// <summary>The top bar of the energy mode: energy against its cap, then cash, gems and tokens.</summary>
public sealed partial class EnergyEventCurrencyWindow : BaseWindow, ICurrencyWindow
{
    [Inject] private readonly GameParamFactory _parameters = null!;
    [Inject] private readonly GlobalCurrencySystem _globalCurrency = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    /// <summary>
    /// Holds the very objects subscribed to, so that Release detaches from those and needs no
    /// second lookup.
    /// </summary>
    private readonly List<GameParam> _followed = [];
    private GameParam? _energy, _energyCap;

    public override void Init()
    {
        foreach (var button in FindAll<CurrencyButton>(includeInactive: true))
            button.SetCallback(() => _windows.OpenWindow<StoreWindow>());
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        _energy = _parameters.GetParam(GameParamOwnerType.CurrencySystem, GameParamType.Energy);
        _energyCap = _parameters.GetParam(GameParamOwnerType.CurrencySystem, GameParamType.EnergyCap);
        // The cap is followed too, because the energy label shows both numbers and must change
        // when either does.
        Follow(_energy, _energyCap, Param(GameParamType.Soft), _globalCurrency.Hard, Param(GameParamType.Tokens));
        // The subscriptions bring only later changes, so the present values are written once here.
        UpdateCurrency();
        base.Open(list);
    }

    public override void Close()
    {
        Release();
        base.Close();
    }

    public override void ResetGameLogic() => Release();

    public void UpdateCurrency()
    {
        // A missing parameter counts as 0, so with neither present the label reads 0/0.
        _energyText.Text = $"{_energy?.IntValue ?? 0}/{_energyCap?.IntValue ?? 0}";
        _softText.Text = Format(Param(GameParamType.Soft));
        _hardText.Text = Format(_globalCurrency.Hard);
        _tokensText.Text = Format(Param(GameParamType.Tokens));
    }

    private GameParam? Param(GameParamType type) => _parameters.GetParam(GameParamOwnerType.CurrencySystem, type);

    private static string Format(GameParam? param) => PrettyPrint.ToFormattedString(param?.Value ?? 0, "0.##", false);

    private void Follow(params GameParam?[] parameters)
    {
        // Without this, opening the window twice in a row would subscribe twice and update the
        // labels twice per change.
        Release();
        foreach (var param in parameters.OfType<GameParam>())
        {
            param.UpdatedEvent += UpdateCurrency;
            _followed.Add(param);
        }
    }

    private void Release()
    {
        foreach (var param in _followed) param.UpdatedEvent -= UpdateCurrency;
        _followed.Clear();
    }
}
