namespace Brassvale.Game.Events;

/// <summary>The warden of the federal cells. It works as the station's does, but its bar takes no taps.</summary>
public sealed class FBIWardenBehaviour(LevelViewConfig level, CharacterLogicSystem logic) : WardenBehaviour(level, logic)
{
    public int ItemId { get; private set; }

    protected override bool HurriesOnTap => false;

    public void SetItemId(int itemId) => ItemId = itemId;
}
