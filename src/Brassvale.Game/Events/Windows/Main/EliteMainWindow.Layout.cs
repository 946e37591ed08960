namespace Brassvale.Game.Events;

public sealed partial class EliteMainWindow
{
    private readonly UiLabel _rankText = Kit.Outlined(null, Theme.HeadingSize);

    public EliteMainWindow()
    {
        AlwaysOpen();
        var portrait = new BaseButton().Size(190)
            .Backed(new UiShape(Theme.Premium, 48) { BottomColor = Theme.Premium.Darker(0.3f), Shadow = 10 });
        portrait.With(Avatar.Cover(10), new UiShape(Color.Clear, 48).Bordered(Theme.White, 12).Cover());
        var avatar = new MainWindowButton(GamePlayElement.EliteMainWindowAvatarButton) { Button = portrait }
            .Opens<UserProfileWindow>().With(portrait);
        avatar.With(new BadgeNotification(BadgeNotificationType.Avatar));
        Hud.Profile.With(avatar, _rankText.Left());
        Hud.Floating.With(Clock.ByShape(wide => Clock.At(Anchors.Top, 0, wide ? -172 : -300)));
        Add(Hud);
        Attach(Hud.CreateAnimation());
    }

    public HudLayout Hud { get; } = new();

    /// <summary>The jail's day and its next bus; hidden where there is no jail.</summary>
    public JailClockView Clock { get; } = new();
}
