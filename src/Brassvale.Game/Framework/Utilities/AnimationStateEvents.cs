/*
 * Relays the events of a clip player found among its nodes to its own subscribers. Init must run
 * first, as it makes the connection.
 */
namespace Brassvale.Game.Framework;

/// <summary>Passes on, by the clip's name, what the clip player below it does.</summary>
public sealed class AnimationStateEvents : BaseView
{
    private ClipPlayer? _player;

    public event Action<string>? OnAnimationStarted;
    public event Action<string>? OnAnimationInterrupted;
    public event Action<string>? OnAnimationCompleted;

    /// <summary>Follows both an interruption and a completion.</summary>
    public event Action<string>? OnAnimationEnded;
    public event Action<string>? OnAnimationDisposed;

    public override void Init()
    {
        base.Init();
        // Once a player is found, a repeated Init returns here, so no handler is attached twice;
        // if none was found, the next Init searches again.
        if (_player != null || (_player = Find<ClipPlayer>(includeInactive: true)) is null) return;
        _player.Started += name => OnAnimationStarted?.Invoke(name);
        _player.Interrupted += name => End(OnAnimationInterrupted, name);
        _player.Ended += name => End(OnAnimationCompleted, name);
    }

    /// <summary>
    /// Listeners hear the reason first, then the end, then the disposal.
    /// </summary>
    private void End(Action<string>? reason, string name)
    {
        reason?.Invoke(name);
        OnAnimationEnded?.Invoke(name);
        OnAnimationDisposed?.Invoke(name);
    }
}
