namespace Brassvale.Game.Actors;

/// <summary>One claimed prisoner, from leaving the cell's list until it reports on its way to the vehicle.</summary>
internal sealed class PrisonerTransfer(
    IPrisonerBehaviour prisoner, CharacterView character, bool forOrder, PointView vehiclePoint)
{
    private Action<PrisonerTransfer>? _onReport;

    public IPrisonerBehaviour Prisoner => prisoner;
    public CharacterView Character => character;

    public void Schedule(float delay, Action<PrisonerTransfer> onReport)
    {
        _onReport = onReport;
        InvokeSystem.StartInvoke(Send, delay);
    }

    /// <summary>The prisoner still goes, but nobody hears of it.</summary>
    public void Abandon()
    {
        _onReport = null;
        prisoner.OnArrivedToBus -= OnArrived;
    }

    public void Cancel()
    {
        Abandon();
        InvokeSystem.CancelInvoke(Send);
    }

    private void Send()
    {
        if (_onReport != null) prisoner.OnArrivedToBus += OnArrived;
        prisoner.GoToTransitExitBus(forOrder, vehiclePoint);
    }

    private void OnArrived(bool prisonerOrder, IPrisonerBehaviour arrived)
    {
        var report = _onReport;
        Abandon();
        report?.Invoke(this);
    }
}
