namespace Brassvale.Game.Station;

public enum OrderState { New = 0, Rejected = 1, Accepted = 2 }

/// <summary>A customer's request for jailed prisoners, and what it pays.</summary>
public sealed class Order
{
    public Order(int id, OrderCharacterType characterType, List<Reward> rewards, List<OrderValue> values)
    {
        (Id, CharacterType, Rewards, Values) = (id, characterType, rewards, values);
        foreach (var value in values) value.TransportedValue = 0;
    }

    /// <summary>The customer; its portrait is the sprite of the same name.</summary>
    public enum OrderCharacterType { None = 0, OrderCharacter1 = 1, OrderCharacter2 = 2, OrderCharacter3 = 3 }

    public int Id { get; }
    public OrderState State { get; private set; }
    public OrderCharacterType CharacterType { get; }
    public List<Reward> Rewards { get; }
    public List<OrderValue> Values { get; }

    /// <summary>It pays a box, which only a video unlocks and nothing doubles.</summary>
    public bool IsBoxOrder => Rewards is [{ Type: GameParamType.Box1 }, ..];

    public void Start() => State = OrderState.Accepted;

    public void Reject() => State = OrderState.Rejected;

    public void SetState(OrderState state) => State = state;

    public float GetProgress() =>
        (float)Values.Sum(value => value.CurrentValue) / Math.Max(Values.Sum(value => value.TargetValue), 1);

    public int GetLeftValue() => Values.Sum(value => value.TargetValue - value.CurrentValue);

    public int GetLeftValue(int resourceId) => Find(resourceId) is { } value ? value.TargetValue - value.CurrentValue : 0;

    public bool IsCompleted() => Values.TrueForAll(value => value.CurrentValue >= value.TargetValue);

    /// <summary>Enough prisoners are aboard or on their way.</summary>
    public bool IsFilled() => Values.TrueForAll(value => value.CurrentValue + value.TransportedValue >= value.TargetValue);

    /// <summary>Counts prisoners who were on their way as delivered.</summary>
    public void Change(int resourceId, int count)
    {
        if (Find(resourceId) is not { } value) return;
        value.CurrentValue += count;
        value.TransportedValue -= count;
    }

    public void ChangeTransported(int resourceId, int count) => Find(resourceId)?.TransportedValue += count;

    public void X2Rewards()
    {
        foreach (var reward in Rewards.TakeWhile(reward => reward.Type != GameParamType.Box1)) reward.Amount *= 2;
    }

    public void SetValue(int count)
    {
        foreach (var value in Values) value.TargetValue = count;
    }

    private OrderValue? Find(int resourceId) => Values.Find(value => value.ResourceId == resourceId);

    /// <summary>One requirement: how many prisoners of a kind are asked for, aboard, and walking to the bus.</summary>
    public sealed class OrderValue
    {
        [Essential] public int ResourceId { get; set; }
        public int CurrentValue { get; set; }
        public int TargetValue { get; set; }
        public int TransportedValue { get; set; }
    }
}
