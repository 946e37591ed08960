/*
 * Offers a button that runs a connection check and closes the window once one succeeds. The press
 * goes to ConnectionSystem, and the answer comes back through its Connected event.
 */
namespace Brassvale.Game.Ui;

/// <summary>Holds the start-up until a connection check succeeds.</summary>
public sealed class NoConnectionWindow : BaseWindow
{
    [Inject] private readonly ConnectionSystem _connection = null!;

    private readonly BaseButton _button = Kit.Button("NOCONNECTION_BUTTON_TEXT", Theme.Buy).Width(640);

    public NoConnectionWindow()
    {
        IgnoreAnimations = true;
        Dialog("NOCONNECTION_TITLE", Kit.Hero(Kit.Icon("NoSignal", 300), Theme.Orange), Kit.Paragraph("NOCONNECTION_TEXT"),
            _button)
            .WithoutClose();
    }

    public override void Init()
    {
        _button.SetCallback(OnPressedCheck);
        _connection.Connected += OnConnected;
        base.Init();
    }

    public void OnConnected(bool success)
    {
        // A failed check leaves the window open, so the button must be live again for another try.
        _button.SetInteractable(true);
        if (success && !IsClosed) Close();
    }

    private void OnPressedCheck()
    {
        // Greyed until OnConnected answers, so a second press cannot start another check
        // meanwhile.
        _button.SetInteractable(false);
        _connection.RunCheckConnection(true);
    }
}
