namespace Brassvale.Game.Ui;

/// <summary>
/// The first station's main screen: the statistics, the staff and room cards, the orders, the starter pack and a button
/// that pays the stages of the chase. The older station has no ranks of its own, so the cards are open from the start;
/// the orders come with the same flag as on the station, since no order is offered before it.
/// </summary>
public sealed class LegacyMainWindow : BaseWindow
{
    [Inject] private readonly GameFlags _flags = null!;

    public LegacyMainWindow()
    {
        AlwaysOpen();
        Hud.Corner.Add(StatisticButton);
        Hud.Right.Add(ChaseRewardsButton);
        Hud.Bottom.With(CardsButton, RoomCardsButton, OrdersButton);
        Hud.Left.Add(StarterPackButton);
        Add(Hud);
        Hud.CoverWorldPanels();
    }

    public HudLayout Hud { get; } = new();
    public MainWindowButton StatisticButton { get; } =
        new MainWindowButton(GamePlayElement.StatisticButton, "HudStatistic").Opens<StatisticWindow>();
    public ChaseRewardsButton ChaseRewardsButton { get; } = new();
    public MainWindowButton CardsButton { get; } =
        new MainWindowButton(GamePlayElement.CharacterCardsButton, "HudCards", "HUD_CARDS").Opens<CharacterCardsWindow>();
    public MainWindowButton RoomCardsButton { get; } =
        new MainWindowButton(GamePlayElement.RoomCardsButton, "HudRoomCards", "HUD_ROOMS").Opens<RoomCardsWindow>();
    public MainWindowOrderButton OrdersButton { get; } = new();
    public StarterPackMainWindowButton StarterPackButton { get; } = new(StoreProducts.FirstOffer);

    public override void Init()
    {
        _flags.OnFlagSet += OnFlagSet;
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        // The window system shows every element once it is set up, so the starter pack's countdown goes away again while
        // no offer runs.
        foreach (var button in (ReadOnlySpan<MainWindowButton>)[StatisticButton, CardsButton, RoomCardsButton])
            button.SetActive(true, null, true);
        ChaseRewardsButton.SetActive(true, null, true);
        HudUnlocks.Apply(OrdersButton, _flags);
        if (!StarterPackButton.IsActive()) StarterPackButton.Deactivate();
        base.Open(list);
    }

    public override void ResetGameLogic()
    {
        if (Inited) _flags.OnFlagSet -= OnFlagSet;
        base.ResetGameLogic();
    }

    private void OnFlagSet(GameFlag flag)
    {
        if (flag == GameFlag.OrdersOpened) OrdersButton.SetActive(true, null, true);
    }
}
