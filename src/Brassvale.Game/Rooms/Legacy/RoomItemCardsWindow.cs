namespace Brassvale.Game.Rooms;

/// <summary>A room window of the first station built round a list of item cards, whose buttons the tutorials borrow.</summary>
public abstract class RoomItemCardsWindow : BaseWindow
{
    private const int CardCount = 6;

    protected TycoonRoomItemUI[] _windowItems { get; } = [.. Enumerable.Range(0, CardCount).Select(_ => new TycoonRoomItemUI())];

    public IReadOnlyList<TycoonRoomItemUI> Cards => _windowItems;

    public override void Init()
    {
        foreach (var card in _windowItems) card.Init();
        base.Init();
    }

    public override void Tick(float deltaTime)
    {
        foreach (var card in _windowItems) card.Tick(deltaTime);
        base.Tick(deltaTime);
    }

    public override BaseButton? GetTutorialButton(int value) =>
        value >= 0 && value < _windowItems.Length ? _windowItems[value].Button : null;

    /// <summary>Ends the cards' reward shows, as the window closes.</summary>
    protected void ResetCards()
    {
        foreach (var card in _windowItems) card.ResetItems();
    }
}
