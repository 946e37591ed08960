namespace Brassvale.Engine;

/// <summary>
/// Lets one process run the game many times over: every class with mutable static state registers, from its static
/// constructor, how to put that state back.
/// </summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset) => Resets.Add(reset);

    internal static void ResetAll()
    {
        // A reset may run another class's static constructor, which appends to the list.
        for (var i = 0; i < Resets.Count; i++) Resets[i]();
    }
}
