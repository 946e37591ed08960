namespace Brassvale.Game.Rooms;

/// <summary>Sells the automation of a room of the first station to the card that works there.</summary>
public sealed class AutomateTycoonRoomWindow : AutomateRoomWindow<TycoonRoomView>
{
    [Inject] private readonly CharacterCardsFactory _characterCards = null!;

    protected override CharacterCard? Card =>
        Room is null ? null : TycoonRoomNewWindow.AutomationCard(_characterCards, Balance, Room.RoomId);

    protected override string NameKey(TycoonRoomView room) => RoomNames.OlderKey(room);

    protected override void OnAutomated(TycoonRoomView room) { }
}
