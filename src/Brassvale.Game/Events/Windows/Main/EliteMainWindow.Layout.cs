/*
 * Builds the event's main screen around a shared HUD: the avatar button and rank in its profile
 * corner, and a floating row with the clock, the bus timer and the departure timer. The timers are
 * only placed here; the bus timer needs its own Init before it follows a delivery.
 */
namespace Brassvale.Game.Events;

public sealed partial class EliteMainWindow
{
    private readonly UiLabel _rankText = Kit.Outlined(null, Theme.HeadingSize);
    private readonly SimulationTimeUiView _clockView = new();
    private readonly EliteBusArrivalTimerView _busTimer = new();

    private readonly UiNode _day;

    public EliteMainWindow()
    {
        AlwaysOpen();
        var portrait = new BaseButton().Size(190)
            .Backed(new UiShape(Theme.Premium, 48) { BottomColor = Theme.Premium.Darker(0.3f), Shadow = 10 });
        portrait.With(Avatar.Cover(10), new UiShape(Color.Clear, 48).Bordered(Theme.White, 12).Cover());
        var avatar = new MainWindowButton(GamePlayElement.EliteMainWindowAvatarButton) { Button = portrait }
            .Opens<EliteUserProfileWindow>().With(portrait);
        avatar.With(new BadgeNotification(BadgeNotificationType.Avatar));
        Hud.Profile.With(avatar, _rankText.Left());
        // Under the money bar, where the eye goes first.
        _day = Hud.Floating.Add(Kit.Row(_clockView, _busTimer, Departure).Gap(20));
        // The row sits 190 below the top on a wide screen and 400 below it otherwise.
        _day.ByShape(wide => _day.At(Anchors.Top, 0, wide ? -190 : -400));
        Add(Hud);
        Attach(Hud.CreateAnimation());
    }

    /// <summary>
    /// Property initialisers run before the constructor's body, which is why the constructor can
    /// already use Hud and Departure.
    /// </summary>
    public HudLayout Hud { get; } = new();
    public VehicleArrivalTimerView Departure { get; } = new("EVENT_DEPARTURE_TITLE", "Clock");
}
