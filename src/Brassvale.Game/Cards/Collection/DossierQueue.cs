namespace Brassvale.Game.Cards;

/// <summary>
/// The dossier pays its threshold's reward, and the detective keeps collecting while windows are open, so every
/// threshold waits here until its dossier has really been shown.
/// </summary>
internal sealed class DossierQueue(WindowsSystem windows, GameFlags flags)
{
    private const float RetryDelay = 0.5f;

    private readonly Queue<(CollectionItemConfig Boss, CollectionProgressRewardData Step)> _waiting = [];

    public void Add(CollectionItemConfig boss, CollectionProgressRewardData step)
    {
        _waiting.Enqueue((boss, step));
        if (_waiting.Count == 1) ShowNext();
    }

    private void ShowNext()
    {
        if (!_waiting.TryPeek(out var next) || windows.GetWindow<SignatureInfoWindow>() is not { } dossier) return;
        if (dossier.IsClosed && !flags.Has(GameFlag.TutorialRunning))
        {
            dossier.Shown = () => _waiting.TryDequeue(out _);
            windows.OpenWindow<SignatureInfoWindow>(next.Boss, next.Step);
        }

        if (_waiting.Count > 0) InvokeSystem.StartInvoke(ShowNext, RetryDelay, false);
    }
}
