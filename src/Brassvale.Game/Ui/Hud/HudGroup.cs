namespace Brassvale.Game.Ui;

/// <summary>HUD buttons that show and hide together. The column they stand in lays them out as its own.</summary>
public sealed class HudGroup(GamePlayElement type) : BaseGamePlayElement(type)
{
    // Left to the column, which places the members in its sequence.
    protected override void PlaceChildren(UiRect box) { }
}
