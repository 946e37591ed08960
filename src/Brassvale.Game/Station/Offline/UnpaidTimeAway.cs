namespace Brassvale.Game.Station;

/// <summary>
/// The time away that a welcome back has yet to pay for. It is used up only when its offer is paid: a game that ends
/// while the offer waits, or before the window has looked at it, offers it again on the next start.
/// </summary>
public sealed class UnpaidTimeAway
{
    private float _offered;
    private float _measured;

    // A load's absence is kept until the window has looked at it; a return from the background is looked at at once.
    private bool _keepMeasured;

    /// <summary>What an offer is made from: an earlier offer still unpaid, and the absence just measured.</summary>
    public float Seconds => _offered + _measured;

    /// <summary>What the save keeps; none once all is paid.</summary>
    public float? Stored => _offered + (_keepMeasured ? _measured : 0) is > 0 and var seconds ? seconds : null;

    public void Load(float? stored, float measured) =>
        (_offered, _measured, _keepMeasured) = (Math.Max(0, stored ?? 0), Math.Max(0, measured), true);

    public void Returned(float measured) => (_measured, _keepMeasured) = (Math.Max(0, measured), false);

    public void Offered() => (_offered, _measured) = (Seconds, 0);

    /// <summary>This absence brings no offer; one made earlier still waits.</summary>
    public void Declined() => _measured = 0;

    public void Paid() => (_offered, _measured) = (0, 0);
}
