namespace Brassvale.Game.Progression;

/// <summary>Tells when a countdown reaches another whole second, so that its text is rebuilt no more often than that.</summary>
public sealed class EverySecond
{
    private long _shown = -1;

    public bool Passed(double seconds)
    {
        var whole = (long)Math.Ceiling(seconds);
        if (whole == _shown) return false;
        _shown = whole;
        return true;
    }

    public void Reset() => _shown = -1;
}
