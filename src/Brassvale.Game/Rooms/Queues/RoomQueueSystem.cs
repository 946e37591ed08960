/*
 * Resolves each request to a block by room id, room type and block id, then either adds the
 * character to that block or puts it in _waiting. Blocks signal through CallResource and
 * OnFirstUnlock that they can take more, and CallIn then moves waiting characters over, the
 * longest waiting first. InitGameLogic must run before any request, because it fills _blocks and
 * subscribes to those signals.
 */
namespace Brassvale.Game.Rooms;

/// <summary>Sends characters into the level's queue blocks, and keeps those that find no room until a point frees.</summary>
public sealed class RoomQueueSystem(LevelSystem levels) : IInitGameLogic
{
    private readonly List<QueueBlock> _blocks = [];
    /// <summary>
    /// In order of arrival; each entry remembers the block it was meant for.
    /// </summary>
    private readonly List<QueueResource> _waiting = [];

    public void InitGameLogic()
    {
        foreach (var block in levels.SceneRoot.FindAll<QueueBlock>(includeInactive: true))
        {
            _blocks.Add(block);
            // Init collects the block's points and settles its RoomID; until then the block counts
            // as full and may not be found under its room.
            block.Init();
            block.OnFirstUnlock += CallResourceOnFirstUnlock;
            block.CallResource += CallResource;
        }
    }

    /// <summary>Answers true only when the character was sent to a point at once.</summary>
    public bool SetResourceInQueue(
        int roomID, QueueRoomType roomType, IResource resource, CharacterView character, int blockID = 1)
    {
        if (Require(roomID, roomType, blockID) is not { } block) return false;
        // A block without points also counts as full. The answer is false as well when the
        // character is already in the block.
        if (!block.IsQueueIsFull()) return block.AddResourceToQueue(resource, character);
        // A character waits in one place only here: asking again, even for another block, keeps
        // the first entry.
        if (!_waiting.Exists(entry => entry.Resource.Character == character))
            _waiting.Add(new QueueResource(new ResourceInRoom(resource, character), block));
        return false;
    }

    public void SetResourceInWaitQueue(int roomID, QueueRoomType roomType, IResource resource, CharacterView character)
    {
        // The character waits even if block 1 has free points, until the block signals or
        // MoveNextResource calls it in.
        if (Require(roomID, roomType, 1) is { } block)
            _waiting.Add(new QueueResource(new ResourceInRoom(resource, character), block));
    }

    public void RemoveFromAllQueue(IResource resource)
    {
        // This only takes entries off the lists; the point under the character is freed when it
        // walks away.
        _waiting.RemoveAll(entry => entry.Resource.Resource == resource);
        foreach (var block in _blocks) block.RemoveResource(resource);
    }

    public void RemoveResourceFromQueue(int roomId, QueueRoomType roomType, IResource resource, int blockID = 1) =>
        GetQueueBlock(roomId, roomType, blockID)?.RemoveResource(resource);

    /// <summary>The free points of all the room's blocks.</summary>
    public int GetFreePoints(int roomID, QueueRoomType roomType) =>
        _blocks.Where(block => block.RoomID == roomID && block.RoomType == roomType).Sum(block => block.FreePointCount);

    /// <summary>Of the blocks with that address, the first that has the most free points.</summary>
    public QueueBlock? GetQueueBlock(int roomId, QueueRoomType roomType, int blockID = 1)
    {
        QueueBlock? best = null;
        foreach (var block in _blocks)
        {
            if (block.RoomID != roomId || block.RoomType != roomType || block.BlockID != blockID) continue;
            // The strict comparison keeps the earlier block on a tie: free counts of 2, 3 and 3
            // give the second block. A lone match is returned even when it is full, so null means
            // that no block has this address.
            if (best is null || block.FreePointCount > best.FreePointCount) best = block;
        }

        return best;
    }

    public void MoveNextResource(int roomId, QueueRoomType type, int blockID = 1)
    {
        // Free points are not checked. If none is vacant, the character still leaves the waiting
        // list and joins the block's list, but is not sent to a point.
        if (Require(roomId, type, blockID) is { } block) CallIn(block, 1, fromOtherBlocks: false);
    }

    public QueueBlock? GetBlock(IResource resource) => _blocks.Find(block => block.Holds(resource));

    public List<QueueBlock> GetAllBlocksWithResource(IResource resource) => _blocks.FindAll(block => block.Holds(resource));

    private QueueBlock? Require(int roomId, QueueRoomType type, int blockId)
    {
        var block = GetQueueBlock(roomId, type, blockId);
        if (block is null) Log.Error($"The scene has no queue block {blockId} of {type} {roomId}.");
        return block;
    }

    private void CallResource(QueueBlock block) => CallIn(block, block.FreePointCount, fromOtherBlocks: false);

    /// <summary>
    /// A first unlock invites as many characters as the block has points. Except for clicker rooms,
    /// it may also draw on those waiting for other blocks of the same room and type.
    /// </summary>
    private void CallResourceOnFirstUnlock(QueueBlock block) =>
        CallIn(block, block.BlockPoints.Count, fromOtherBlocks: block.RoomType != QueueRoomType.ClickerRoom);

    private void CallIn(QueueBlock block, int count, bool fromOtherBlocks)
    {
        // The limit is fixed at the start, though a nested call may shorten the list meanwhile.
        // With a count of 3, five waiting and two of them for this block, two are called in and
        // the third round returns at the missing index.
        for (var left = Math.Min(count, _waiting.Count); left > 0; left--)
        {
            var index = _waiting.FindIndex(entry => entry.Block == block);
            // Characters that wait for this very block go first; others are considered only when
            // none of those is left.
            if (index < 0 && fromOtherBlocks)
                index = _waiting.FindIndex(entry => entry.Block.RoomID == block.RoomID && entry.Block.RoomType == block.RoomType);
            if (index < 0) return;

            // Off the list before the walk starts, which may call in again.
            var called = _waiting[index].Resource;
            _waiting.RemoveAt(index);
            block.AddResourceToQueue(called);
        }
    }

    private sealed record QueueResource(ResourceInRoom Resource, QueueBlock Block);
}
