namespace Brassvale.Game.Rooms;

public sealed class RoomCardSystem(RoomCardFactory factory)
{
    public event Action? OnCardChanged;

    public void AddCards(int id, int amount)
    {
        factory.GetById(id)?.AddCards(amount);
        AppEventProvider.TriggerEvent(GameEvents.GetAnyCard, amount);
        OnCardChanged?.Invoke();
    }

    /// <summary>Spends the copies only; the price and the boost are the caller's.</summary>
    public void UpgradeCard(int id, int cards)
    {
        factory.GetById(id)?.Upgrade(cards);
        OnCardChanged?.Invoke();
    }
}
