/*
 * Switches the look on before the showing clip starts and off only after the hiding clip has
 * ended, so that both can be seen. The flag _isShowing holds the wanted look and turns repeated
 * calls into no-ops.
 */
namespace Brassvale.Game.Rooms;

/// <summary>A decoration that comes and goes with the clips of the <see cref="ClipPlayer"/> on its node.</summary>
public sealed class CriminalisticLinesView : CriminalisticItemView
{
    private bool _isShowing;

    public string? ShowingAnimClip { get; init; }
    public string? HidingAnimClip { get; init; }

    public override void Init()
    {
        // Set directly, because ShowInactiveContainer returns early while _isShowing is false.
        SetLook(active: false);
        _isShowing = false;
    }

    public override void ShowActiveContainer()
    {
        if (_isShowing) return;
        _isShowing = true;
        SetLook(active: true);
        Play(ShowingAnimClip);
    }

    public override void ShowInactiveContainer()
    {
        if (!_isShowing) return;
        _isShowing = false;
        // If no clip plays, no end will be reported, so the look goes off at once.
        if (!Play(HidingAnimClip)) SetLook(active: false);
    }

    public void OnAnimationFinished()
    {
        // The showing clip's end arrives here as well, and must leave the look on.
        if (!_isShowing) SetLook(active: false);
    }

    protected override void OnStart() => Get<ClipPlayer>()?.Ended += _ => OnAnimationFinished();

    private bool Play(string? clip) => clip != null && Get<ClipPlayer>()?.Play(clip) == true;
}
