namespace Brassvale.Game.Events;

/// <summary>A HUD button of an event location; the home button leaves for the station at once.</summary>
public sealed class EventMainWindowButton(GamePlayElement type, string icon, string? caption = null, Color? color = null)
    : MainWindowButton(type, icon, caption, color)
{
    [Inject] private readonly IEventLocationChanger _locations = null!;

    public override void OnPressedButton()
    {
        base.OnPressedButton();
        if (Type == GamePlayElement.LeaveEventLocButton) _locations.LeaveEventLocation();
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        if (Type == GamePlayElement.LeaveEventLocButton) Face.SetText("EVENT_HOME_BUTTON".ToLocalized());
    }
}
