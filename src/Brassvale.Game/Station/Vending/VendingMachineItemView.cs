/*
 * Gives the machine a tap target and an income bubble, and hides it in Init while it is not open.
 * Show brings it in with an animation. A tap opens the goods window, or names the rank needed if
 * the machine is still closed.
 */
namespace Brassvale.Game.Station;

/// <summary>The machine in the station. The scene gives it its model.</summary>
public sealed class VendingMachineItemView : BaseView
{
    private static readonly Vector3 BodySize = new(0.55f, 0.85f, 0.45f);

    [Inject] private readonly VendingMachineSystem _machine = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly ProjectSettings _settings = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly TextMessageFactory _messages = null!;

    public VendingMachineItemView()
    {
        // The target's centre is at half the body's height, 0.425, so it spans from the floor up
        // to 0.85.
        Button = this.AddTapTarget(Vector3.UnitY * BodySize.Y / 2, BodySize);
        Button.Init(this);
        Button.OnClick += _ => OnClicked();
        Bubble = Add(new VendingMachineBubbleView { LocalPosition = Vector3.UnitY * (BodySize.Y + 0.1f) });
        Attach(new CustomWorldTextAnchor { Anchor = Bubble.LocalPosition });
    }

    public ButtonCollider Button { get; }
    public VendingMachineBubbleView Bubble { get; }

    public override void Init()
    {
        Bubble.Init();
        if (!_machine.IsOpen) Active = false;
        // Comes after the hiding above, so that the setting can show a machine that is not open.
        if (_settings.UnlockFlags) Show();
    }

    /// <summary>Springs up out of the floor.</summary>
    public void Show()
    {
        // Ends an animation still running, which would compete for the same scale.
        this.KillTweens();
        (Active, LocalScale) = (true, Vector3.Zero);
        // Overshoots to 1.25 in 0.2 seconds and settles at 1 in another 0.4; the tutorial hears of
        // it only then.
        Tweens.Sequence(this)
            .Append(this.TweenScale(1.25f, 0.2f).SetEase(Ease.OutCubic))
            .Append(this.TweenScale(1, 0.4f).SetEase(Ease.InCubic))
            .OnComplete(() => AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.ShowVendingMachine));
    }

    private void OnClicked()
    {
        // Being visible does not prove that the machine is open, as UnlockFlags shows it
        // regardless.
        if (_machine.IsOpen) _windows.OpenWindow<SlotItemsWindow>();
        else _messages.SpawnMessage(
            "UNLOCK_AT_RANK".ToLocalized().Replace("%1", $"{_balance.DefaultBalance.VendingMachineOpenedRank}"));
    }
}
