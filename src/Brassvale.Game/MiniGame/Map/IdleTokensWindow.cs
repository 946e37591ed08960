/*
 * Shows the waiting tokens live and pays them out on request. CanOpen makes sure that the current
 * challenge has a row, which Open then takes for granted when it reads the rates. Open subscribes
 * ShowTokens to the token parameter, so the amount, time and bar follow each update, and Close
 * unsubscribes it. Collect takes the whole tokens, resets the income and closes the window.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>The tokens that the station earned while challenges were being won, how fast they come, and the way to take them.</summary>
public sealed partial class IdleTokensWindow : BaseWindow
{
    private const int BubbleSpread = 100;

    [Inject] private readonly GameParamFactory _parameters = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly TokenIncomeSystem _tokenIncome = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    private GameParam? _tokens;
    private string _productionStr = "", _nextLevelSpeedStr = "", _minStr = "";

    /// <summary>
    /// Kept without the leading #, because Rate writes that itself.
    /// </summary>
    public string Color { get; init; } = Theme.Good.ToHex().TrimStart('#');
    public BaseButton Button => _button;
    public string ProductionShown => _productionSpeed.Text;
    public string NextShown => _nextLevelSpeed.Text;

    public override void Init()
    {
        base.Init();
        _button.SetCallback(Collect);
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        (_productionStr, _nextLevelSpeedStr, _minStr) =
            ("PRODUCTION_SPEED".ToLocalized(), "NEXT_LEVEL_SPEED".ToLocalized(), "MIN".ToLocalized());
    }

    public override bool CanOpen(params object?[] list)
    {
        var id = (int)_parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MiniGameId);
        return _balance.DefaultBalance.MiniGames.Exists(row => row.Id == id) && base.CanOpen(list);
    }

    public override void Open(params object?[] list)
    {
        _maxTimeText.Text = _parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MaxOfflineTime)
            .ToTimeStr(1, printZeros: false, printSuffix: true);
        _tokens = _parameters.GetParam(GameParamOwnerType.TokenIncomeSystem, GameParamType.Tokens);
        // Paired with the removal in Close; without that, a closed window would go on redrawing
        // itself, and each opening would add another handler.
        _tokens?.UpdatedEvent += ShowTokens;
        ShowTokens();
        var id = (int)_parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MiniGameId);
        var rows = _balance.DefaultBalance.MiniGames;
        var current = rows.Find(row => row.Id == id)!;
        // On the last challenge there is no next row, so both lines show the same rate.
        var next = rows.Find(row => row.Id == id + 1) ?? current;
        _productionSpeed.Text = Rate(_productionStr, current.Idle);
        _nextLevelSpeed.Text = Rate(_nextLevelSpeedStr, next.Idle);
        base.Open(list);
    }

    public override void Close()
    {
        _tokens?.UpdatedEvent -= ShowTokens;
        _tokens = null;
        base.Close();
    }

    // The colour is closed again, so that the rest of the line keeps the text's own.
    private string Rate(string caption, int idle) => $"{caption}: <color=#{Color}>{idle}/{_minStr}</color>";

    /// <summary>
    /// Only whole tokens are shown: 12.7 appears as 12. The bar is the time gathered over the
    /// longest time allowed, so 1800 of 7200 fills a quarter; it stops at full, and a limit of 0
    /// leaves it empty instead of dividing by zero.
    /// </summary>
    private void ShowTokens()
    {
        var waiting = MathF.Floor(_tokens?.Value ?? 0);
        _incomeValue.Text = $"<sprite name=Tokens>{waiting}";
        var time = _parameters.GetParamValue(GameParamOwnerType.TokenIncomeSystem, GameParamType.Timer);
        _currentTime.Text = time.ToTimeStr(1, printZeros: false, printSuffix: true);
        var max = _parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MaxOfflineTime);
        _slider.Value = max > 0 ? MathX.Clamp01(time / max) : 0;
    }

    private void Collect()
    {
        // Rounded down just as in ShowTokens, so the player gets the number on screen. It is read
        // before the reset, which may change the parameter.
        var amount = MathF.Floor(_tokens?.Value ?? 0);
        _tokenIncome.ResetIncome(amount);
        // With less than one token waiting, the income is still reset and the window closed, but
        // no bubble flies out.
        if (amount > 0)
            _bubbles.SpawnResourceBubble(GameParamType.Tokens, amount, _button.ScreenCenter, randomOffset: BubbleSpread);
        _windows.CloseWindow(this);
    }
}
