/*
 * Shows a pooled puff at the given node; its callback returns it to the pool.
 */
namespace Brassvale.Game.Actors;

public sealed class CloudHitFxFactory(Pool<HitCloudFx> pool)
{
    public void Spawn(Node transform)
    {
        var effect = pool.Spawn();
        effect.Init();
        effect.Show(transform);
        effect.SetCallback(finished => pool.Despawn(finished));
    }
}
