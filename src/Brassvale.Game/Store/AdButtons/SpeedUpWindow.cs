namespace Brassvale.Game.Store;

/// <summary>Offers the speed-up of its HUD button for one video.</summary>
public sealed class SpeedUpWindow : BaseWindow
{
    [Inject] private readonly AdSystem _ad = null!;
    [Inject(Optional = true)] private readonly SpeedUpAdButton? _button = null;

    private readonly BaseButton _noButton = Kit.Button("NOT_YET");
    private readonly WaitingBaseButton _yesButton = Kit.AdButton("WATCH");
    private readonly UiShape _ring = Kit.Ring(Theme.Gold, 400, 22);
    private readonly AdButtonWatch _adWatch;

    public SpeedUpWindow()
    {
        _adWatch = _yesButton.Attach(new AdButtonWatch());
        Dialog("SPEED_UP_TITLE",
            Kit.Hero(Kit.Stack(_ring.On(Anchors.Center), Kit.Icon("Bolt", 280).On(Anchors.Center).Pulsing()), Theme.Sky, 460),
            Kit.Paragraph("SPEED_UP_TEXT1"),
            Kit.Caption("SPEED_UP_TEXT2").Wrapped(),
            Kit.Row(_noButton, _yesButton.Grow())).WithIcon("Bolt");
    }

    public override void Init()
    {
        _noButton.SetCallback(Close);
        _yesButton.SetCallback(OnPressedYes);
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        _adWatch.WaitFor(_ad.AdIsAvailable);
        base.Open(list);
    }

    public override void Close()
    {
        _adWatch.Stop();
        base.Close();
    }

    private void OnPressedYes()
    {
        _yesButton.SetInteractable(false);
        _ad.ShowReward(AdPlacement.CharacterSpeed, SpendCurrencyPlace.None, watched =>
        {
            if (!watched)
            {
                _adWatch.WaitFor(_ad.AdIsAvailable);
                return;
            }

            _button?.PlayBoosts();
            PlaySound(GameSoundType.RewardReceive);
            Close();
        });
    }
}
