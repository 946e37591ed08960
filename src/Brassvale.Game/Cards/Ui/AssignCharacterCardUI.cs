namespace Brassvale.Game.Cards;

/// <summary>A card face with its bonus and a button that puts it into a room.</summary>
public sealed partial class AssignCharacterCardUI : CharacterCardUI
{
    [Inject] private readonly BoostSystem _boosts = null!;

    public event Action<CharacterCard>? OnCardAssigned;

    public override void Init()
    {
        base.Init();
        AssignButton.SetCallback(OnPressedAssign);
    }

    /// <param name="roomId">The room that holds the card now, or 0.</param>
    public void ShowCard(CharacterCard card, int roomId)
    {
        Show(card);
        Redraw();
        Button.IgnoresPointer = true;
        _bonusText.Text = CardBonusText.Current(card, _boosts.GetBoost(BoostSourceType.CharacterCard, card.Config.CardId));
        _assignedBack.Active = roomId > 0;
        if (roomId > 0) _assignedText.Token = CardLook.RoomToken(roomId);
    }

    private void OnPressedAssign() => OnCardAssigned?.Invoke(Card!);
}
