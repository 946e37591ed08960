/*
 * Hands out pooled bubbles already shown over a node; the caller keeps the returned view and gives
 * it back through Remove, which ignores null.
 */
namespace Brassvale.Game.Ui;

public sealed class EmotionsBubbleFactory(Pool<EmotionBubbleView> pool, GameResources resources)
{
    public EmotionBubbleView Spawn(string token, Node? parent) => Spawn(resources.GetSprite(token), parent);

    public EmotionBubbleView Spawn(Sprite? sprite, Node? parent)
    {
        var bubble = pool.Spawn();
        bubble.Show(sprite, parent);
        return bubble;
    }

    public void Remove(EmotionBubbleView? item)
    {
        if (item != null) pool.Despawn(item);
    }
}
