/*
 * Shows pooled texts that go back to the pool when their rise ends.
 */
namespace Brassvale.Game.Ui;

public sealed class WorldTextFactory(Pool<WorldTextView> pool)
{
    public void SpawnText(string text, Node parent) => pool.Spawn().Show(text, parent, RemoveText);

    private void RemoveText(WorldTextView view) => pool.Despawn(view);
}
