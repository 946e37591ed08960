/*
 * Drives the window of a room's items as a player would: tap the room, pick an item, click or hold
 * the upgrade button, assign a card, close. The results are read from the item, the purse, the
 * camera, the scene model and the window's texts. Several tests restart the game to show that the
 * result was saved. The last test needs no game and checks the progress bar's arithmetic alone.
 */
namespace Brassvale.Game.Tests;

public class RoomItemsWindowTests
{
    private const int RoomId = RoomPlay.Registration;

    [Fact]
    public void AnItemIsPreviewedBoughtAndUpgradedToANewModelThatSurvivesARestart()
    {
        using var game = RoomPlay.Start();
        game.Cash().SetValue(1e6f);
        var window = game.TapRoom(RoomId);
        var item = game.Get<TycoonItemsFactory>().GetAllRoomItems(RoomId)
            .First(item => item is { Level: 0, Config.RequiredLevel: <= 1 });
        // View and Model search again on each call, because an upgrade can swap the model and a
        // restart builds a new scene. A stored reference would show the old one.
        TycoonItemSingleView View() => game.Get<TycoonItemSingleViewsFactory>().GetItem(item)!;
        MeshRenderer Model() => View().Find<VisualView>(includeInactive: true)!.Node.Get<MeshRenderer>()!;

        game.Click(window.GetTutorialButton(item)!);
        // A preview shows the model glowing while the item is still locked. After the purchase the
        // same model has no glow and the view is unlocked.
        Assert.True(Model().IsLive && Model().Glow.A > 0 && !View().Unlocked);

        game.Click(window.UpgradeItemButton);
        Assert.Equal(1e6f - item.Config.Price, game.Cash().Value);
        Assert.True(Model().IsLive && Model().Glow.A == 0 && View().Unlocked);

        // The number of mesh indices serves as the model's fingerprint, so two models with equal
        // counts would look the same to this test.
        var firstModel = Model().Mesh!.Indices.Length;
        // One level is already bought, so the loop starts at 1 and ends with the item at level
        // ItemStep1. With ItemStep1 at 4 it clicks three times. The minimum of 2 guarantees at
        // least one more click.
        for (var i = 1; i < Math.Max(item.Config.ItemStep1, 2); i++) game.Click(window.UpgradeItemButton);
        var betterModel = Model().Mesh!.Indices.Length;
        Assert.NotEqual(firstModel, betterModel);

        game.Restart();
        // The variable item still belongs to the game before the restart, so its level is the
        // expected value and the restored item is fetched anew.
        Assert.Equal(item.Level, game.RoomItem(RoomId, item.Config.ItemId).Level);
        Assert.Equal(betterModel, Model().Mesh!.Indices.Length);
    }

    [Fact]
    public void ClosingTheWindowGivesBackTheZoomThePlayerHad()
    {
        using var game = RoomPlay.Start();
        game.CloseWindows();
        var camera = game.Get<GameCamera>();
        Input.QueueMove(Screen.Size / 2);
        Input.QueueWheel(-3);
        game.Step(2);
        var zoom = camera.Size;
        // Makes sure the wheel really moved the camera. Otherwise a window that resets to the
        // default zoom would pass as well.
        Assert.NotEqual(camera.DefaultCamSize, zoom);

        var window = game.TapRoom(RoomId);
        game.Run(1);
        Assert.Equal(TycoonRoomItemSelectedSystem.CameraScale, camera.Size, 0.01f);
        // Picking another item while the window holds the camera must not replace the remembered
        // zoom with the window's own.
        game.Click(window.GetTutorialButton(1)!);
        game.Click(window.CloseButton!);
        game.Run(2);
        Assert.Equal(zoom, camera.Size, 0.01f);
    }

    [Fact]
    public void TheTitleWritesTheLevelRightAfterItsWordAndMaxAtTheTop()
    {
        using var game = RoomPlay.Start();
        var window = game.TapRoom(RoomId);
        // The angle brackets are the ends of the surrounding markup tags, so the text between them
        // has to be the word and the number with no space.
        Assert.Contains($">{"LV".ToLocalized()}1<", window.Frame.Title.Text);
        game.CloseWindows();

        game.Room(RoomId).Upgrade(game.Get<TycoonRoomUpgradeSystem>().MaxLevel - game.Room(RoomId).Level);
        window = game.TapRoom(RoomId);
        Assert.Contains($">{"LV".ToLocalized()}{"MAX".ToLocalized()}<", window.Frame.Title.Text);
    }

    [Theory]
    [InlineData(GameParamType.Tokens)]
    [InlineData(GameParamType.Hard)]
    public void AnItemInAnotherCurrencyGetsDearerAndStopsAtItsCap(GameParamType currency)
    {
        using var game = RoomPlay.Start(balance =>
        {
            // The first row of the room is repriced, starts at level 1 and is capped at 3, which
            // leaves exactly two levels to sell.
            var row = balance.TycoonRoomItems.First(row => row.RoomId == RoomId);
            (row.PriceType, row.StartLevel, row.CapLevel) = (currency, 1, 3);
        });
        game.Purse(currency).SetValue(10_000);
        var window = game.TapRoom(RoomId);
        var item = window.SelectedItem!;
        // Asks the game's own formula with the item's base price, so the test follows the price
        // curve and does not repeat it in numbers.
        float PriceAt(int level) => game.Get<IMath>().GetValue(GameParamType.Price, level, item.Config.Price, 0, 0);

        game.Click(window.UpgradeItemButton);
        Assert.True(window.UpgradeItemButton.Says(Kit.Price(currency, PriceAt(2))), "The button still shows the old price.");
        // Only one level is left for these three clicks. The extra ones must neither raise the
        // item past 3 nor take money, hence just PriceAt(1) and PriceAt(2) are missing from the
        // purse.
        for (var i = 0; i < 3; i++) game.Click(window.UpgradeItemButton);

        Assert.Equal(3, item.Level);
        Assert.False(window.UpgradeItemButton.Interactable);
        Assert.Equal(10_000 - PriceAt(1) - PriceAt(2), game.Purse(currency).Value);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void HoldingTheButtonKeepsBuyingExceptInATutorial(bool tutorial, int levels)
    {
        using var game = RoomPlay.Start();
        game.Cash().SetValue(1e6f);
        var window = game.TapRoom(RoomId);
        var before = window.SelectedItem!.Level;
        if (tutorial) game.Get<GameFlags>().Set(GameFlag.TutorialRunning);

        // The pointer goes down and is not released, so the levels gained in 1.1 seconds come from
        // the held button and not from a finished click. In a tutorial the hold gives none.
        Input.QueueDown(window.UpgradeItemButton.ScreenCenter);
        game.Run(1.1f);

        Assert.Equal(before + levels, window.SelectedItem.Level);
    }

    [Fact]
    public void ARoomWithoutItemsSellsNothingOfTheRoomShownBefore()
    {
        using var game = RoomPlay.Start();
        game.Cash().SetValue(1e6f);
        var window = game.TapRoom(RoomId);
        game.CloseWindows();
        // Empties the second room while the game runs. The first room was shown before, so a
        // selection left over from it would be sold by the press below.
        game.Get<TycoonItemsFactory>().Items.RemoveAll(item => item.Config.RoomId == RoomPlay.Cells);

        game.TapRoom(RoomPlay.Cells).UpgradeItemButton.OnClick();

        Assert.Null(window.SelectedItem);
        Assert.Null(window.GetItem(1));
        Assert.Equal(1e6f, game.Cash().Value);
    }

    [Fact]
    public void ACardIsAssignedByClicksAndOneWithoutABoostAddsNoBonus()
    {
        using var game = RoomPlay.Start(balance =>
        {
            // Card 2 loses its boost rows, which is why the window has to say +0%, and the first
            // slot opens at rank 1 so that the card can be assigned at once.
            balance.Boosts.RemoveAll(row => row is { BoostSourceType: BoostSourceType.CharacterCard, SourceId: 2 });
            balance.CardCharacterSlotConfigs[0].Rank = 1;
        });
        game.Get<GameFlags>().Set(GameFlag.AutomateRoomOpened);
        game.Get<CharacterCardSystem>().AddCards(2, 1, GetRewardPlace.None);
        Assert.Equal(AutomateBubbleType.CharAssignAvailable, game.StatusBubble(RoomId).Type);

        var window = game.TapRoom(RoomId);
        game.Click(window.GetTutorialTab(1)!);
        game.Click(window.AutomateButton);
        game.Click(game.Window<AssignCharacterWindow>().GetTutorialButton(0)!);
        // The assignment window may already have closed after the choice, so it is closed here
        // only if it is still live.
        if (game.Window<AssignCharacterWindow>() is { IsLive: true } assignment) game.Click(assignment.CloseButton!);

        Assert.True(window.Says("+0%"));
        game.Restart();
        Assert.Equal([2], game.Room(RoomId).AutomateCardIdList);
        Assert.False(game.StatusBubble(RoomId).Active);
    }

    /// <summary>
    /// The bar measures progress from the last step reached to the next. Level 2 is 2 of 4, level 4
    /// begins a new step at 0, and level 13 is 3 of the 12 levels from 10 to 22. At the last step,
    /// 22, the bar stays full although the cap is 30.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f)]
    [InlineData(4, 0)]
    [InlineData(13, 0.25f)]
    [InlineData(22, 1)]
    public void TheItemBarStartsAgainAtEachStep(int level, float fill)
    {
        var row = new TycoonRoomItemConfig { StartLevel = level, CapLevel = 30, ItemStep1 = 4, ItemStep2 = 10, ItemStep3 = 22 };
        Assert.Equal(fill, ItemDescription.StepProgress(new TycoonItem(row)));
    }
}
