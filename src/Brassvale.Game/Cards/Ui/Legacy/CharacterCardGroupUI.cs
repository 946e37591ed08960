namespace Brassvale.Game.Cards;

/// <summary>One titled block of card faces.</summary>
public sealed partial class CharacterCardGroupUI : BaseUIView
{
    public required CharacterCardGroup Type { get; init; }

    /// <summary>The room that the block shows; 0 for a main group.</summary>
    public int RoomId { get; private set; }

    public void SetType(int roomId) => RoomId = roomId;

    public void SetCountCards(int all, int current)
    {
        var token = RoomId == 0 ? Type.ToString().ToUpperInvariant() : CardLook.RoomToken(RoomId);
        _title.Text = $"{token.ToLocalized()}: {current}/{all}";
    }
}
