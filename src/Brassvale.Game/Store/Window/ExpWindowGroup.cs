namespace Brassvale.Game.Store;

/// <summary>Prestige, which can be bought only once the briefing room is built.</summary>
public sealed class ExpWindowGroup(string title, string description, string inactive, params BaseStoreItemUI[] cards)
    : StoreWindowGroup(GameParamType.Prestige, title, description, inactive, 2, cards)
{
    private const int BRIEFING_ROOM_ID = 7;

    [Inject] private readonly TycoonRoomFactory _roomFactory = null!;

    public override void Redraw()
    {
        var open = _roomFactory.GetById(BRIEFING_ROOM_ID)?.Level > 0;
        foreach (var card in Items) card.SetAvailable(open);
        base.Redraw();
    }
}
