namespace Brassvale.Game.Station;

/// <summary>Runs things once a flag is set. The flags outlive the level, so whatever still waits is dropped when it ends.</summary>
public sealed class FlagWaiter(GameFlags flags) : IInitGameLogic, IResetGameLogic
{
    private readonly List<(GameFlag Flag, Action Action)> _waiting = [];

    public void InitGameLogic() => flags.OnFlagSet += OnFlagSet;

    public void ResetGameLogic()
    {
        flags.OnFlagSet -= OnFlagSet;
        _waiting.Clear();
    }

    /// <summary>Runs the action at once if the flag is set already.</summary>
    public void WhenSet(GameFlag flag, Action action)
    {
        if (flags.Has(flag)) action();
        else _waiting.Add((flag, action));
    }

    private void OnFlagSet(GameFlag flag)
    {
        var due = _waiting.FindAll(entry => entry.Flag == flag);
        _waiting.RemoveAll(entry => entry.Flag == flag);
        foreach (var (_, action) in due) action();
    }
}
