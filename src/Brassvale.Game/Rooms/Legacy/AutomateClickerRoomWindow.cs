namespace Brassvale.Game.Rooms;

/// <summary>Sells the automation of a clicker room, which the automation character's card does.</summary>
public sealed class AutomateClickerRoomWindow : AutomateRoomWindow<ClickerRoomView>
{
    [Inject] private readonly CharacterCardsFactory _characterCards = null!;
    [Inject] private readonly ClickerRoomCyclesSystem _cycles = null!;

    protected override CharacterCard? Card => _characterCards.GetById(Balance.DefaultBalance.AutomateCharacterId);

    protected override string NameKey(ClickerRoomView room) => $"ClickerRoom{room.Config.RoomId}";

    protected override void OnAutomated(ClickerRoomView room) => _cycles.Automate(room);
}
