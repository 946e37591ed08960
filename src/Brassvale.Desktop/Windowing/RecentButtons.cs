namespace Brassvale.Desktop;

/// <summary>The last few button changes, to tell a change reported again from one that is new.</summary>
internal sealed class RecentButtons
{
    // A change comes at most twice, and the copy within a few events of the original.
    private const int Kept = 8;

    private readonly (bool Press, int Button, nuint Time)[] _seen = new (bool, int, nuint)[Kept];
    private int _next, _count;

    /// <summary>True for a change already seen; a new one is remembered.</summary>
    public bool SeenBefore(bool press, int button, nuint serverTime)
    {
        var change = (press, button, serverTime);
        for (var i = 0; i < _count; i++)
            if (_seen[i] == change) return true;
        _seen[_next] = change;
        _next = (_next + 1) % Kept;
        _count = Math.Min(_count + 1, Kept);
        return false;
    }
}
