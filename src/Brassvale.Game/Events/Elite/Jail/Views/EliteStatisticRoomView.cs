/*
 * Connects the tap targets found beneath it during Init and opens the statistics window when the
 * one with the configured id is tapped.
 */
namespace Brassvale.Game.Events;

/// <summary>The jail's notice board; a tap on it opens the event's statistics.</summary>
public sealed class EliteStatisticRoomView : BaseView
{
    public const int DefaultTapId = 20;

    [Inject] private readonly WindowsSystem _windows = null!;

    public int TapId { get; init; } = DefaultTapId;

    public override void Init()
    {
        foreach (var target in FindAll<ButtonCollider>(includeInactive: true))
        {
            target.Init(this);
            target.OnClick += OnTap;
        }

        base.Init();
    }

    private void OnTap(ButtonCollider target)
    {
        // Init subscribes to all the targets it finds, so this check is what keeps the others from
        // opening the window.
        if (target.Id == TapId) _windows.OpenWindow<EliteStatisticWindow>();
    }
}
