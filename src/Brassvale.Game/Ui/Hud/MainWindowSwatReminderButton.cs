/*
 * Reveals the button ShowButtonDelay after Activate is given a van, unless Deactivate cancels the
 * pending invoke first. Pressing it focuses the camera on that van, hides the button and starts
 * the wait again, so it keeps coming back until Deactivate is called from elsewhere.
 */
namespace Brassvale.Game.Ui;

/// <summary>Appears while a van has been waiting for a while, and takes the camera to it.</summary>
public sealed class MainWindowSwatReminderButton()
    : MainWindowButton(GamePlayElement.SwatReminderButton, "HudSwat", color: Theme.Alert)
{
    private const float ShowButtonDelay = 5;

    [Inject] private readonly GameCamera _camera = null!;

    private VanBehaviour? _vehicle;

    public override void Init(WindowsSystem windows, GameBalanceConfigs balance)
    {
        Active = false;
        base.Init(windows, balance);
    }

    public void Activate(VanBehaviour van)
    {
        _vehicle = van;
        InvokeSystem.StartInvoke(ActivateButton, ShowButtonDelay);
    }

    public void Deactivate(VanBehaviour van)
    {
        SetActive(false, null, hide: true);
        InvokeSystem.CancelInvoke(ActivateButton);
    }

    public override void OnPressedButton()
    {
        if (_vehicle is null) return;
        _camera.Focus(_vehicle.Transform.Position);
        // Deactivate leaves _vehicle set, so the same van can be passed on to restart the delay.
        Deactivate(_vehicle);
        Activate(_vehicle);
    }

    private void ActivateButton() => SetActive(true, null, hide: true);
}
