/*
 * Takes bubbles from a pool, places each under the world canvas and ties it to a room and its
 * timer, and holds the list through which a level reset reaches them.
 */
namespace Brassvale.Game.Rooms;

/// <summary>Spawns the clicker rooms' bubbles over the world and keeps them until the level is left.</summary>
public sealed class ClickerRoomBubbleFactory(Pool<ClickerRoomBubbleView> pool, LevelSystem levels) : IResetGameLogic
{
    private readonly List<ClickerRoomBubbleView> _bubbles = [];

    public IReadOnlyList<ClickerRoomBubbleView> Bubbles => _bubbles;

    public ClickerRoomBubbleView SpawnBubble(GameProgress timer, ClickerRoomView room)
    {
        var bubble = pool.Spawn();
        var canvas = levels.SceneRoot.Find<WorldSpaceCanvas>(includeInactive: true);
        if (canvas != null) bubble.SetParent(canvas, keepWorldPlacement: true);
        // Reset comes after the move to the canvas because it sets the bubble's Position from the
        // room's.
        bubble.Reset(timer, room);
        _bubbles.Add(bubble);
        return bubble;
    }

    public void RemoveBubble(ClickerRoomBubbleView bubble)
    {
        bubble.Clear();
        pool.Despawn(bubble);
        _bubbles.Remove(bubble);
    }

    public void ResetGameLogic()
    {
        foreach (var bubble in _bubbles) bubble.ResetGameLogic();
    }
}
