/*
 * Sets up one of four situations through the balance, the cash and the store flag, selects a
 * fitting item in the room's window and checks the buy button's state, colour and label. Where the
 * button takes a press, the test clicks it and checks that either the item gained a level or the
 * store opened.
 */
namespace Brassvale.Game.Tests;

/// <summary>A room window's buy button takes a press just where the sale goes through or a shortfall leads to the store.</summary>
public class RoomItemButtonTests
{
    private const int RoomId = RoomPlay.Registration;

    public enum Situation { AboveTheRoom, ShortBeforeTheStore, ShortWithAStore, AtHand }

    [Theory]
    [InlineData(Situation.AboveTheRoom, false)]
    [InlineData(Situation.ShortBeforeTheStore, false)]
    [InlineData(Situation.ShortWithAStore, true)]
    [InlineData(Situation.AtHand, true)]
    public void TheButtonTakesAPressOnlyWhereThePressLeadsSomewhere(Situation situation, bool pressable)
    {
        using var game = RoomPlay.Start(balance =>
        {
            if (situation == Situation.AboveTheRoom)
                balance.TycoonRoomItems.First(row => row.RoomId == RoomId && row.PriceType == GameParamType.Soft).RequiredLevel = 99;
        });
        game.Cash().SetValue(situation is Situation.AboveTheRoom or Situation.AtHand ? 1e6f : 0);
        if (situation == Situation.ShortWithAStore) game.Get<GameFlags>().Set(GameFlag.StoreOpened);
        // The equality picks an item above the room's level in the AboveTheRoom case and one
        // within it in the other three. In the first case that is the row raised to level 99
        // above.
        var item = game.Get<TycoonItemsFactory>().GetAllRoomItems(RoomId).First(item => item.Config.PriceType == GameParamType.Soft
            && (situation == Situation.AboveTheRoom) == (item.Config.RequiredLevel > game.Room(RoomId).Level));
        var window = game.TapRoom(RoomId);
        window.SelectItem(item);
        // Read before the click, because both the label (BUY at level 0, UPGRADE above) and the
        // expected result are measured from it.
        var level = item.Level;

        Assert.Equal(pressable, window.UpgradeItemButton.Interactable);

        // A press that leads to the store is taken by a button that looks disabled.
        var button = window.UpgradeItemButton;
        Assert.Equal(situation == Situation.AtHand, button.Back!.Color == button.InteractableColorBack);
        var label = situation == Situation.AboveTheRoom ? $"{"REQ_LVL".ToLocalized()}:99" : (level > 0 ? "UPGRADE" : "BUY").ToLocalized();
        Assert.Equal(label, button.Texts[1].Text);
        if (!pressable) return;
        game.Click(window.UpgradeItemButton);
        Assert.Equal(situation == Situation.AtHand ? level + 1 : level, item.Level);
        // Checked for AtHand as well, so a sale that goes through must leave the store closed.
        Assert.Equal(situation == Situation.ShortWithAStore, game.Window<CurrencyStoreWindow>().IsLive);
    }
}
