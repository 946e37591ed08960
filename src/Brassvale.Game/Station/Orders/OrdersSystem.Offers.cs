/*
 * Draws a set of three orders once the old set is gone and the cooldown is not running. Each order
 * pairs a distinct customer with a payment fixed by its id, one requirement taken from the cells,
 * and prestige that grows with the number asked for. OrdersCreated is raised after the whole set
 * is in place.
 */
using static Brassvale.Game.Station.Order.OrderCharacterType;

namespace Brassvale.Game.Station;

// What a new set asks for and pays.
public sealed partial class OrdersSystem
{
    private const int OrdersInSet = 3;
    private const float PaidSeconds = 120;
    private const int TokensMin = 5;
    private const int TokensMax = 50;

    public void CreateOrders()
    {
        if (Orders.Count > 0 || OrderTimer.IsActive) return;
        List<Order.OrderCharacterType> customers = [OrderCharacter3, OrderCharacter1, OrderCharacter2];
        for (var id = 1; id <= OrdersInSet; id++)
        {
            var customer = customers[Random.Range(0, customers.Count)];
            // Removing the drawn customer keeps portraits distinct; the list must hold at least
            // OrdersInSet names.
            customers.Remove(customer);
            var payment = DrawPayment(id);
            var request = DrawRequest();
            // The payment must come first: Order.IsBoxOrder looks at the first reward, and
            // X2Rewards stops at a box.
            Orders.Add(new Order(id, customer, [payment, PrestigeFor(request.TargetValue)], [request]));
        }

        OrdersCreated?.Invoke();
    }

    /// <summary>
    /// For order 2, an income of 1000 over PaidSeconds at rank 2 with OrdersCashK 50 pays 1000 * 2
    /// * 50 / 100 = 1000.
    /// </summary>
    private Reward DrawPayment(int orderId) => orderId switch
    {
        1 => new Reward(GameParamType.Box1, 1, 1),
        2 => new Reward(GameParamType.Soft,
            calculation.GetIncomeByTime(PaidSeconds) * (rank?.GetRank() ?? 1) * balance.DefaultBalance.OrdersCashK / 100),
        _ => new Reward(GameParamType.Tokens, Random.Range(TokensMin, TokensMax)),
    };

    // Customers ask for the commonest kind, and for no more than are jailed unless the cells are empty.
    private Order.OrderValue DrawRequest()
    {
        var values = balance.DefaultBalance;
        var stock = Resources.MaxBy(resource => resource.Amount)!;
        var count = Math.Min(stock.Amount, Random.Range(values.OrdersMinValue, values.OrdersMaxValue));
        return new Order.OrderValue { ResourceId = stock.Id, TargetValue = count > 0 ? count : values.OrdersMinValue };
    }

    /// <summary>
    /// A missing card counts as level 0.
    /// </summary>
    private Reward PrestigeFor(int prisoners) => new(GameParamType.Prestige, math.GetValue(GameParamType.OrdersCharacterPrestige,
        cards.GetById(OfferCharacterCardId)?.Level ?? 0, prisoners * balance.DefaultBalance.PrestigeForPrisonerByOrder));
}
