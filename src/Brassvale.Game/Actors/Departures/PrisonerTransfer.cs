namespace Brassvale.Game.Actors;

/// <summary>One claimed prisoner, from leaving the cell's list until it reports on its way to the vehicle.</summary>
internal sealed class PrisonerTransfer(
    IJailedPrisoner prisoner, CharacterView character, bool forOrder, PointView vehiclePoint)
{
    private Action<PrisonerTransfer>? _onReport;

    public IJailedPrisoner Prisoner => prisoner;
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
        Watch(false);
    }

    public void Cancel()
    {
        Abandon();
        InvokeSystem.CancelInvoke(Send);
    }

    private void Send()
    {
        if (_onReport != null) Watch(true);
        prisoner.GoToTransitExitBus(forOrder, vehiclePoint);
    }

    // Each prisoner generation reports its arrival with its own type.
    private void Watch(bool on)
    {
        switch (prisoner)
        {
            case IPrisonerBehaviour station:
                station.OnArrivedToBus -= OnArrived;
                if (on) station.OnArrivedToBus += OnArrived;
                break;
            case PrisonerBehaviour first:
                first.OnArrivedToBus -= OnArrived;
                if (on) first.OnArrivedToBus += OnArrived;
                break;
            case PrisonerBehaviorNew tycoon:
                tycoon.OnArrivedToBus -= OnArrived;
                if (on) tycoon.OnArrivedToBus += OnArrived;
                break;
        }
    }

    private void OnArrived(bool prisonerOrder, IJailedPrisoner arrived)
    {
        var report = _onReport;
        Abandon();
        report?.Invoke(this);
    }
}
