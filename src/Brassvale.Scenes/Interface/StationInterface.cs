/*
 * Builds the node tree of a station level's interface, with a LevelUI whose layers keep the HUD,
 * windows, currency bar, tips and tutorial apart. Build fills the HUD through Buttons, hands the
 * layers their content and wraps it all in a canvas of default order, below the project's windows.
 * A HUD button names its window only by type, so the instance it opens has to come from the list
 * in Windows. The HUD and that list must therefore be changed together.
 */
namespace Brassvale.Scenes;

/// <summary>The interface of a station level: its HUD and every window that it can show.</summary>
public static class StationInterface
{
    public static UiCanvas Build()
    {
        var (ui, main) = (new LevelUI(), new MainWindow());
        // The HUD is filled while the main window is still outside the tree, so its buttons join
        // the layer together with it.
        Buttons(main.Hud);
        // The task list shares the HUD's layer and so is not among the entries of Windows.
        ui.HudLayer.With(main, new TaskListWindow());
        ui.WindowLayer.With(Windows());
        ui.BarLayer.With(new CurrencyNewWindow());
        ui.TipLayer.With(new TipsWindow(), new ItemTipsWindow());
        // The tutorial samples look for the over-screen window and the arrow in the level, so both
        // have to stay in this tree.
        ui.TutorialLayer.With(new TutorialOverScreenWindow(), new TutorialSpeedUpButton(), new TutorialWindow(), new WorldScreenArrow(),
            new SoftTutorialArrow(), new TutorialArrow());
        return new UiCanvas().With(ui);
    }

    /// <summary>
    /// Adds the buttons group by group. The GamePlayElement given to a button is its key:
    /// GetGamePlayElement finds the store button by it when a tutorial has to point there.
    /// </summary>
    private static void Buttons(HudLayout hud)
    {
        // Add returns the node it was given and Opens returns the button, so one chain places the
        // button, binds its window and lays a badge on its face.
        hud.Corner.Add(new MainWindowButton(GamePlayElement.MailboxButton, "HudMailbox").Opens<MailboxWindow>())
            .Face.With(new BadgeNotification(BadgeNotificationType.MailBox));
        hud.Corner.Add(new MainWindowButton(GamePlayElement.StatisticButton, "HudStatistic").Opens<StatisticWindow>());
        hud.Corner.Add(new MainWindowButton(GamePlayElement.SettingsButton, "Gear").Opens<GameSettingsWindow>());

        // Unlike the corner buttons, which pass only a picture, these also pass a caption key and
        // in some cases a theme.
        hud.Bottom.Add(new MainWindowButton(GamePlayElement.StoreButton, "HudStore", "HUD_STORE", Theme.Premium).Opens<StoreWindow>())
            .Face.With(new BadgeNotification(BadgeNotificationType.Store));
        hud.Bottom.Add(new MainWindowButton(GamePlayElement.CharacterCardsButton, "HudCards", "HUD_CARDS").Opens<CharactersCardsWindow>())
            .Face.With(new BadgeNotification(BadgeNotificationType.CharacterCards));
        hud.Bottom.Add(new MainWindowButton(GamePlayElement.RoomCardsButton, "HudRoomCards", "HUD_ROOMS").Opens<RoomCardsWindow>())
            .Face.With(new BadgeNotification(BadgeNotificationType.RoomCards));
        // Takes no key, picture or window here, so all of that is settled in its own class.
        hud.Bottom.Add(new MainWindowOrderButton());
        hud.Bottom.Add(new MainWindowButton(GamePlayElement.ImprovementsButton, "HudImprovements", "HUD_LAB").Opens<ImprovementsWindow>())
            .Face.With(new BadgeNotification(BadgeNotificationType.Improvements));
        hud.Bottom.Add(new MainWindowButton(GamePlayElement.PetsButton, "HudPets", "HUD_PETS").Opens<PetsMissionsWindow>())
            .Face.With(new BadgeNotification(BadgeNotificationType.Pets));
        hud.Left.Add(new MainWindowCashButton().Opens<X2CashWindow>());
        // The button gets the same product as the StarterPackWindow in Windows; change both
        // together, or the button and the window would stand for different offers.
        hud.Left.Add(new TimeOffersMiniPanel(new StarterPackMainWindowButton(StoreProducts.FirstOffer)));
        // The sample for CashNowWindow searches LevelUI for this button and clicks its face, so it
        // must stay somewhere below that node.
        hud.Left.Add(new CashNowAdButton());
        hud.Left.Add(new SpeedUpAdButton());
        // The bank, the fund and the way to drop ads come in together, some ranks after the store.
        var offers = hud.Left.Add(new HudGroup(GamePlayElement.LeftElements));
        // Goes into the group and not straight into the left column, so that it appears along with
        // the group. With showCount off the badge carries no number.
        offers.Add(new MainWindowButton(GamePlayElement.PiggyBank, "HudPiggyBank", "HUD_PIGGY", Theme.Premium)
            .Opens<PiggyBankWindow>()).Face.With(new BadgeNotification(BadgeNotificationType.PiggyBank, showCount: false));
        offers.Add(new MainWindowButton(GamePlayElement.GrowthFund, "HudGrowthFund", "HUD_GROWTH_FUND", Theme.Gold)
            .Opens<GrowthFundWindow>());
        // It names the store's offer to drop the ads, so it opens the store there.
        offers.Add(new MainWindowButton(GamePlayElement.NoAdsButton, "HudNoAds", "HUD_NO_ADS", Theme.Alert)
            .Opens(windows => windows.OpenStoreAt(GameParamType.NoAds)));

        hud.Right.Add(new MainWindowButton(GamePlayElement.DailyRewardButton, "HudDaily", "HUD_DAILY").Opens<DailyRewardsWindow>())
            .Face.With(new BadgeNotification(BadgeNotificationType.DailyRewardsAll));
        // Binds the plain wheel window by its type; the iPad variant is a separate type with its
        // own entry in Windows.
        hud.Right.Add(new MainWindowButton(GamePlayElement.WheelOfFortuneButton, "HudWheel", "HUD_WHEEL").Opens<WheelOfFortuneWindow>())
            .Face.With(new BadgeNotification(BadgeNotificationType.LuckyWheel, showCount: false));
        hud.Right.Add(new MainWindowButton(GamePlayElement.SignaturesButton, "Evidence", "COLLECTED_EVIDENCES").Opens<SignaturesWindow>());
        hud.Right.Add(new MainWindowButton(GamePlayElement.CriminalsCollection, "HudCriminals", "HUD_ALBUM").Opens<CriminalsCollectionWindow>());
        hud.Right.Add(new MainWindowButton(GamePlayElement.BossesButton, "HudBosses", "HUD_WANTED").Opens<BossesWindow>());
        hud.Right.Add(new MainWindowButton(GamePlayElement.MapButton, "HudChallenge", "HUD_CHASE", Theme.Alert).Opens<TapGameMapWindow>())
            .Face.With(new BadgeNotification(BadgeNotificationType.MapRunner, showCount: false));

        // This button and the three after it are built without arguments, so a change to their
        // look or target belongs in their classes.
        hud.Right.Add(new EventButton());
        hud.Right.Add(new BattlePassMainWindowButton());
        hud.Right.Add(new SevenDayChallengeMainWindowButton());
        hud.Right.Add(new MainWindowSwatReminderButton());
        hud.Floating.Add(new JetpackAdButton());
        // Runs after the groups are filled; a button added below this line would not exist yet
        // when it is called.
        hud.CoverWorldPanels();
    }

    /// <summary>
    /// Makes a new set of windows on each call, so two levels never share an instance. The sweep in
    /// WindowSamples takes its list from the windows of a running game, so an entry added here is
    /// tested as well. It is opened without arguments unless WindowSamples has a method of the same
    /// name, which a window that needs an argument must therefore get.
    /// </summary>
    private static BaseWindow[] Windows() =>
    [
        new GameSettingsWindow(),
        new LanguageWindow(),
        new RateGameWindow(),
        new TycoonRoomItemsWindow(),
        new NewRoomWindow(),
        new NewBuildingWindow(),
        new RoomCardsWindow(),
        new CheatsWindow(),
        new StatisticWindow(),
        new LocationsWindow(),
        new ConfirmChangeLocationWindow(),
        new UserProfileWindow(),
        new ChooseCharacterWindow(),
        new ProgressRewardsWindow(),
        new CharactersCardsWindow(),
        new CharacterCardInfoWindow(),
        new AssignCharacterWindow(),
        new BuyResourcesWindow(),
        new SignaturesWindow(),
        new SignatureInfoWindow(),
        new CriminalsCollectionWindow(),
        new BossesWindow(),
        new BossCardInfoWindow(),
        new ChangeAvatarWindow(),
        new OrdersWindow(),
        new SlotItemsWindow(),
        new NewRankWindow(),
        new NewTaskWindow(),
        new ReturnToGameWindow(),
        new JetpackAdWindow(),
        new BoxInfoWindow(),
        new BoxOpeningWindow(),
        new DailyRewardsWindow(),
        new ImprovementsWindow(),
        new BuyImprovementWindow(),
        new MailboxWindow(),
        new MailboxMassageWindow(),
        new MailboxMessageRemovedWindow(),
        new WheelOfFortuneWindow(),
        new WheelOfFortuneWindowIPad(),
        new PetsMissionsWindow(),
        new PetsWindowNew(),
        new MissionPetsSelectWindow(),
        new NewPetWindow(),
        new PetInfoWindow(),
        new PetsWindow(),
        new MergePetsWindow(),
        new PetMergeSuccessWindow(),
        new PetsBoxWindow(),
        new PetBoxInfoWindow(),
        new PetBoxOpeningWindow(),
        new StoreWindow(),
        new CurrencyStoreWindow(),
        new OfflineTimeStoreWindow(),
        new CardStoreWindow(),
        new StarterPackWindow(StoreProducts.FirstOffer),
        new PiggyBankWindow(),
        new PiggyBankRewardWindow(),
        new GrowthFundWindow(),
        new OfflineLimitWindow(),
        new X2CashWindow(),
        new CashNowWindow(),
        new SpeedUpWindow(),
        new HelicopterRoomWindow(),
        new SmartOfferWindow(),
        new PetsOfferWindow(),
        new BattlePassWindow(),
        new SevenDayChallengeWindow(),
        new EventsWindow(),
        new EventWindow(),
        new DailyQuestWindow(),
        new TapGameMapWindow(),
        new TapGameMapWindowIPad(),
        new LeaveLocationWindow(),
        new RunnerInfoWindow(),
        new IdleTokensWindow(),
    ];
}
