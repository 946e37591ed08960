/*
 * Assembles the station's HUD: the avatar button and the column of rank and prestige go into the
 * profile area, and the departure timer floats on its own. Init later finds the elements by
 * searching the tree, so one added during construction needs no further registration.
 */
namespace Brassvale.Game.Ui;

public sealed partial class MainWindow
{
    private readonly UiLabel _rankText = Kit.Outlined(null, Theme.HeadingSize);
    private readonly ProgressBar _expBar = Kit.Bar(Theme.Gold, 68);

    public MainWindow()
    {
        AlwaysOpen();
        var portrait = new BaseButton().Size(190).Backed(new UiShape(Theme.Sky, 48) { BottomColor = Theme.Blue, Shadow = 10 });
        portrait.With(Avatar.Cover(10), new UiShape(Color.Clear, 48).Bordered(Theme.White, 12).Cover());
        // The portrait serves twice: as the element's Button and, through With, as its child in
        // the tree.
        AvatarButton = new MainWindowButton(GamePlayElement.MainWindowAvatarButton) { Button = portrait }
            .Opens<UserProfileWindow>().With(portrait);
        var prestige = new CurrencyGamePlayElement(GamePlayElement.Prestige).With(_expBar);
        Hud.Profile.With(AvatarButton, Kit.Column(_rankText.Left(), prestige).Gap(10).Width(520));
        // Under the money bar, where the eye goes first.
        var departure = Hud.Floating.Add(Departure);
        // Sits 190 below the top on a wide screen and 400 below otherwise.
        departure.ByShape(wide => departure.At(Anchors.Top, 0, wide ? -190 : -400));
        Add(Hud);
        Attach(Hud.CreateAnimation());
    }

    public HudLayout Hud { get; } = new();
    public MainWindowButton AvatarButton { get; }
    public VehicleArrivalTimerView Departure { get; } = new("NEXT_VAN_IN", "DepartureVan");
}
