namespace Brassvale.Scenes;

/// <summary>Shows the ghost of an unbought item from the room level at which it goes on sale.</summary>
public sealed class ItemPreviews(BaseRoomView room) : Component, IUpdatable
{
    private readonly List<(Node Ghost, int RequiredLevel)> _previews = [];
    private int _shownLevel = -1;

    public void Add(Node ghost, int requiredLevel) => _previews.Add((ghost, requiredLevel));

    public void Update(float deltaTime)
    {
        if (_shownLevel == room.Level) return;
        _shownLevel = room.Level;
        foreach (var (ghost, requiredLevel) in _previews) ghost.Active = requiredLevel <= _shownLevel;
    }
}
