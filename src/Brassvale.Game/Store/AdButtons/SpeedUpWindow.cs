/*
 * Open calls WaitForVideo before the window is shown, and ShowVideo passes a callback that settles
 * the result. A watched video starts the boosts held by the HUD button and closes the window.
 */
namespace Brassvale.Game.Store;

/// <summary>Offers the speed-up of its HUD button for one video.</summary>
public sealed class SpeedUpWindow : VideoOfferWindow
{
    [Inject(Optional = true)] private readonly SpeedUpAdButton? _button = null;

    private readonly UiShape _ring = Kit.Ring(Theme.Gold, 400, 22);

    public SpeedUpWindow() : base("WATCH")
    {
        Dialog("SPEED_UP_TITLE",
            Kit.Hero(Kit.Stack(_ring.On(Anchors.Center), Kit.Icon("Bolt", 280).On(Anchors.Center).Pulsing()), Theme.Sky, 460),
            Kit.Paragraph("SPEED_UP_TEXT1"),
            Kit.Caption("SPEED_UP_TEXT2").Wrapped(),
            Answers()).WithIcon("Bolt");
    }

    public override void Open(params object?[] list)
    {
        WaitForVideo();
        base.Open(list);
    }

    protected override void ShowVideo() => Ad.ShowReward(AdPlacement.CharacterSpeed, SpendCurrencyPlace.None, watched =>
    {
        // An unfinished video gives nothing and leaves the window open, with its button set
        // waiting for another try.
        if (!watched)
        {
            WaitForVideo();
            return;
        }

        _button?.PlayBoosts();
        PlaySound(GameSoundType.RewardReceive);
        Close();
    });
}
