namespace Brassvale.Game.Actors;

/// <summary>Hands out speech bubbles, keeps them over their speakers and takes them back.</summary>
public sealed class CharacterTextBubbleFactory(Pool<CharacterTextBubbleView> pool) : ITickableSystem
{
    private readonly List<CharacterTextBubbleView> _items = [];

    /// <param name="token">The finished text, already translated.</param>
    public CharacterTextBubbleView Spawn(string token, Node parent)
    {
        var bubble = pool.Spawn();
        bubble.Init(token, parent);
        bubble.SetCallback(Remove);
        _items.Add(bubble);
        return bubble;
    }

    public void Remove(CharacterTextBubbleView? item)
    {
        if (item is null || !_items.Remove(item)) return;
        item.Clear();
        pool.Despawn(item);
    }

    public void Tick(float deltaTime)
    {
        foreach (var item in _items) item.Tick();
    }
}
