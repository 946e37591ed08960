namespace Brassvale.Game.Ui;

/// <summary>A top bar whose amounts count up to their currencies while it is open.</summary>
public abstract class CountingBarWindow : BaseWindow, ICurrencyWindow
{
    [Inject] private readonly UnrevealedRewards _unrevealed = null!;

    private (CurrencyCounter Counter, GameParam Param)[] _counters = [];

    public override void Open(params object?[] list)
    {
        foreach (var (counter, param) in _counters) counter.Follow(param, _unrevealed);
        base.Open(list);
    }

    public override void UpdateLocalization()
    {
        foreach (var (counter, _) in _counters) counter.Rewrite();
        base.UpdateLocalization();
    }

    public override void Close()
    {
        ReleaseCounters();
        base.Close();
    }

    // Gems outlive the level, and must not keep its bar alive.
    public override void ResetGameLogic() => ReleaseCounters();

    /// <summary>Sets what the bar counts; followed from each opening on.</summary>
    private protected void Count(params (CurrencyCounter Counter, GameParam Param)[] counters) => _counters = counters;

    private void ReleaseCounters()
    {
        foreach (var (counter, _) in _counters) counter.Release();
    }
}
