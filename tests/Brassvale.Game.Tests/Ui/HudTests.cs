/*
 * Drives a headless game through the heads-up display and checks its buttons, counters, prestige
 * line and tips. xUnit builds a new instance for each test case, so each one gets its own game,
 * started by the field, cleared of windows by the constructor and ended by Dispose. Tests change
 * state through flags, rank or currency, let game time pass where the display needs it, then read
 * elements back through Element and TextsOf. Screen is static, so a resize reaches every layout
 * read after it.
 */
namespace Brassvale.Game.Tests;

public sealed class HudTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public HudTests() => _game.CloseWindows();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_locked_button_says_what_opens_it_and_its_flag_unlocks_it()
    {
        var orders = Element(GamePlayElement.OrdersButton);
        // The click is left unsettled so that the message it raises can be read at once, before
        // more game time passes.
        _game.Click(orders.Button!, settle: false);
        Assert.Contains("UNLOCK_AT_RANK".ToLocalized().Replace("%1", $"{_game.Balance.OrdersOpenedRegion}"),
            TextsOf(_game.Get<LevelUI>()));
        Assert.False(_game.Windows.IsWindowOpened());
        Assert.False(Element(GamePlayElement.X2CashButton).Active);

        // The same button that only gave a message before must now open its window, so its lock is
        // read at the press and not fixed at the start.
        _game.Get<GameFlags>().Set(GameFlag.OrdersOpened);
        _game.Get<GameFlags>().Set(GameFlag.X2CashOpened);
        Assert.True(Element(GamePlayElement.X2CashButton).Active);
        _game.Click(orders.Button!);
        Assert.IsType<OrdersWindow>(_game.Windows.GetOpenedWindow());
    }

    [Fact]
    public void The_offer_buttons_wait_for_their_rank_and_the_no_ads_button_goes_once_ads_are_removed()
    {
        GamePlayElement[] offers = [GamePlayElement.PiggyBank, GamePlayElement.GrowthFund, GamePlayElement.NoAdsButton];
        Assert.All(offers, type => Assert.False(Element(type).IsLive, $"{type} shows at rank 1"));

        // Rank 3 is a middle point: the store button is already there while the three offers are
        // still held back.
        _game.SetRank(3);
        Assert.True(Element(GamePlayElement.StoreButton).IsLive);
        Assert.All(offers, type => Assert.False(Element(type).IsLive, $"{type} shows before its rank"));

        _game.SetRank(9);
        // The rectangles compared below are read after a step, once the newly shown buttons have
        // had a frame to take their places.
        _game.Step();
        foreach (var type in offers)
        {
            var element = Element(type);
            Assert.True(element.IsLive, $"{type} is missing at rank 9");
            Assert.True(element.VisibleRect.Width > 0 && !element.ScreenRect.Overlaps(Element(GamePlayElement.X2CashButton).ScreenRect));
        }

        _game.Click(Element(GamePlayElement.NoAdsButton).Button!);
        Assert.IsType<StoreWindow>(_game.Windows.GetOpenedWindow());
        _game.CloseWindows();
        // The flag must take away the no-ads button alone; the piggy bank is checked after it to
        // show that the other offers stay.
        _game.Get<GameFlags>().Set(GameFlag.AllAdsRemoved);
        Assert.False(Element(GamePlayElement.NoAdsButton).IsLive);
        Assert.True(Element(GamePlayElement.PiggyBank).IsLive);
    }

    [Theory]
    [InlineData(Language.EN)]
    [InlineData(Language.RU)]
    [InlineData(Language.DE)]
    [InlineData(Language.FR)]
    [InlineData(Language.ES)]
    [InlineData(Language.PT)]
    [InlineData(Language.TR)]
    [InlineData(Language.IT)]
    [InlineData(Language.KO)]
    public void Every_caption_fits_inside_its_tile_at_its_full_size(Language language)
    {
        // This case uses its own game for the language and the narrow screen, and leaves the
        // fixture's _game alone.
        using var game = HeadlessGame.Start(new() { Language = language, Width = 450, Height = 800 });
        game.SetRank(25);
        var buttons = game.Get<LevelUI>().HudLayer.FindAll<HudButton>(includeInactive: true);
        // Buttons that rank 25 does not show are forced on, so their captions are measured too.
        buttons.ForEach(button => button.Active = true);
        game.Step();
        var captions = buttons.SelectMany(button => button.Texts).Where(label => label.Text != "").ToList();
        // Assert.All passes on an empty list, so the captions must first be shown to exist.
        Assert.NotEmpty(captions);
        Assert.All(captions, label => Assert.False(label.IsTooSmall || label.Overflows, $"\"{label.Text}\" does not fit its tile"));
    }

    [Theory]
    [InlineData(450, 800)]
    [InlineData(1000, 800)]
    [InlineData(1010, 800)]
    [InlineData(1280, 800)]
    [InlineData(2560, 1440)]
    public void With_every_feature_shown_each_element_is_on_screen_and_clear_of_the_others(int width, int height)
    {
        Screen.Resize(width, height);
        var ui = _game.Get<LevelUI>();
        var elements = ui.HudLayer.FindAll<BaseGamePlayElement>(includeInactive: true)
            .Where(element => element.Button != null && !element.IsUnder(_game.Window<MainWindow>().Hud.Floating)).ToList();
        _game.Step();
        // Elements and groups are forced on after the step, and no frame runs between this and the
        // measuring, so the game's own update cannot hide them again.
        elements.ForEach(element => element.Active = true);
        ui.HudLayer.FindAll<HudGroup>(includeInactive: true).ForEach(group => group.Active = true);

        List<UiNode> parts = [.. elements, .. ui.BarLayer.FindAll<CurrencyGamePlayElement>(), Element(GamePlayElement.Prestige),
            ui.Find<LevelProgressView>()!];
        foreach (var part in parts)
        {
            // VisibleRect is what remains after clipping, so a size that differs from ScreenRect
            // by 0.1 or more means part of the element is cut off.
            Assert.True(Vector2.Distance(part.VisibleRect.Size, part.ScreenRect.Size) < 0.1f, $"{part} is cut off");
            // Nested parts overlap by nature, so pairs where one lies under the other are passed
            // over. The list holds the part itself as well, so this relies on IsUnder being true
            // of a node and itself.
            Assert.DoesNotContain(parts, other =>
                !other.IsUnder(part) && !part.IsUnder(other) && other.ScreenRect.Overlaps(part.ScreenRect));
        }
    }

    [Fact]
    public void Counters_count_up_drop_at_once_and_hold_more_than_32_bits()
    {
        var (hard, counter) = (_game.Get<GlobalCurrencySystem>().Hard, Element(GamePlayElement.Hard).Find<UiLabel>()!);
        hard.SetValue(900);
        _game.Run(1.1f);
        // No time runs between this and the check: a fall must show at once, while a rise is
        // counted up.
        hard.SetValue(100);
        Assert.Equal("100", counter.Text);

        hard.SetValue(700);
        // Half a second into the rise from 100 to 700 the counter should stand near 100 + 600 / 2
        // = 400; the range leaves 50 either way for frame steps.
        _game.Run(0.5f);
        Assert.InRange(int.Parse(counter.Text), 350, 450);

        // Five billion is above both the signed (about 2.1 billion) and the unsigned (about 4.3
        // billion) 32-bit limit.
        hard.SetValue(5e9f);
        _game.Run(1.1f);
        Assert.Equal("5.00B", counter.Text);
    }

    [Fact]
    public void The_prestige_line_shows_the_next_rank_and_max_after_the_last()
    {
        var line = Element(GamePlayElement.Prestige).Find<UiLabel>()!;
        Assert.Equal($"<sprite name=Prestige>Prest.: 0/{_game.Get<RankSystem>().NextRank!.Exp}", line.Text);
        // Writing the last configured rank straight into the parameter leaves no next rank, and
        // the line must follow without a step.
        _game.Get<GameParamFactory>()
            .UpdateParamValue(GameParamOwnerType.GameSystem, GameParamType.Rank, _game.Balance.RankConfigs[^1].Id);
        Assert.Equal("<sprite name=Prestige>Prest.: MAX", line.Text);
        // A word that is already short for something brings no dot of its own.
        Assert.DoesNotContain(_game.Get<Localization>().Rows, row => row.Token == "EXP" && row.Translations.Any(text => text.EndsWith('.')));
    }

    [Fact]
    public void A_tip_stays_on_the_screen_and_goes_three_seconds_after_it_was_last_shown()
    {
        var (tips, gear) = (_game.Window<TipsWindow>(), Element(GamePlayElement.SettingsButton));
        tips.ShowTextInWorldSpace("first", gear);
        _game.Run(2);
        // The doubled backslash puts a backslash and an n into the text, not a line break; the tip
        // has to turn the pair into a real one, as the expected text shows.
        tips.ShowTextInWorldSpace("a rather long line\\nand another", gear, tipsPosition: TipsPosition.Down);
        _game.Run(2);
        // Four seconds after the first tip and two after the second, the window is still up, so
        // the second call restarted the three seconds. The last run brings it to 3.1.
        Assert.Equal(["a rather long line\nand another"], TextsOf(tips));
        Assert.Equal(Screen.Width - 20, tips.Find<UiShape>()!.ScreenRect.Max.X, 0.1f);
        _game.Run(1.1f);
        Assert.False(tips.Active);
    }

    private static IEnumerable<string> TextsOf(Node node) => node.FindAll<UiLabel>().Select(label => label.Text);

    private BaseGamePlayElement Element(GamePlayElement type) => _game.Windows.GetGamePlayElement(type)!;
}
