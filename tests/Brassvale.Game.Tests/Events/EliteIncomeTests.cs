/*
 * Checks that the event income counts the jail's items in room 10000 and that its doubling stops
 * with the boost. A second item with the same payment is put into a foreign room through the
 * balance. After an item changes level the test calls UpdateIncome itself, while starting the
 * boost must change the income without that call.
 */
namespace Brassvale.Game.Tests;

public sealed class EliteIncomeTests
{
    [Fact]
    public void OnlyTheJailsItemsEarnAndDoubleIncomeEndsWithItsBoost()
    {
        // An item of another event's room, paid in the same currency.
        using var game = HeadlessGame.Start(new()
        {
            Balance = balance =>
            {
                // Copied through JSON, so changing the room does not touch the jail's own row.
                var copy = Json.FromJson<TycoonRoomItemConfig>(Json.ToJson(balance.TycoonRoomItems.First(row => row.RoomId == 10000)))!;
                copy.RoomId = 10_500;
                balance.TycoonRoomItems.Add(copy);
            },
        });
        game.EnterEvent();
        var (items, income) = (game.Get<TycoonItemsFactory>(), game.Get<EliteIncomeSystem>());
        var currency = game.Get<ICurrencySystem>();
        var jail = items.Items.First(item => item.Config.RoomId == 10000 && item.Level == 0);
        items.Upgrade(jail);
        income.UpdateIncome();
        var paid = currency.GetCurrencyValue(GameParamType.EliteIncome);
        Assert.True(paid > 0);

        items.Items.First(item => item.Config.RoomId == 10_500).SetLevel(5);
        income.UpdateIncome();
        Assert.Equal(paid, currency.GetCurrencyValue(GameParamType.EliteIncome));

        var boosts = game.Get<BoostSystem>();
        var doubled = boosts.GetBoost(BoostSourceType.Ad, 10000)!;
        boosts.PlayBoost(doubled);
        Assert.Equal(paid * doubled.GetBoostValue(), currency.GetCurrencyValue(GameParamType.EliteIncome), 2f);
        // One second more than the boost has left makes it expire, and the next step must bring
        // back the plain income.
        game.Get<EliteCalculationOfflineSystem>().Calculate(doubled.LeftDuration + 1);
        game.Step();
        Assert.Equal(paid, currency.GetCurrencyValue(GameParamType.EliteIncome));
    }
}
