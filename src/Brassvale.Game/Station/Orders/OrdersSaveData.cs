/*
 * Gives the order set its stored shape: OrdersSystem.GetData fills it from the live orders, and
 * Load rebuilds them from it.
 */
namespace Brassvale.Game.Station;

public sealed class OrdersSaveData
{
    public List<OrderData> Orders { get; set; } = [];

    /// <summary>Always empty: the stock is counted from the prisoners in the cells.</summary>
    public List<OrderResourceData> OrderResources { get; set; } = [];

    public sealed class OrderData
    {
        [Essential] public int Id { get; set; }
        public OrderState State { get; set; }
        public Order.OrderCharacterType CharacterType { get; set; }
        public OrderRewardData RewardData { get; set; } = new();
        /// <summary>
        /// These are the live order's own objects. Order's constructor zeroes TransportedValue on
        /// load, so delivered prisoners survive a restart and those still walking do not count.
        /// </summary>
        public List<Order.OrderValue> Values { get; set; } = [];
    }

    public sealed class OrderRewardData
    {
        public List<Reward> Rewards { get; set; } = [];
    }

    public sealed class OrderResourceData
    {
        [Essential] public int Id { get; set; }
        public int Amount { get; set; }
    }
}
