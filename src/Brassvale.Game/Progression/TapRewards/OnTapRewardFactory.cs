/*
 * Spawns pooled finds at a point and lists them until their despawn event returns them to the
 * pool.
 */
namespace Brassvale.Game.Progression;

public sealed class OnTapRewardFactory(Pool<OnTapRewardView> pool)
{
    private readonly List<OnTapRewardView> _views = [];

    public IReadOnlyList<OnTapRewardView> Views => _views;

    public OnTapRewardView Spawn(Node point, OnTapRewardData data)
    {
        var view = pool.Spawn();
        view.Position = point.Position;
        view.InitView(data);
        view.OnViewDespawn += Remove;
        _views.Add(view);
        return view;
    }

    private void Remove(OnTapRewardView view)
    {
        // Unsubscribed here because a reused view is subscribed again on spawn.
        view.OnViewDespawn -= Remove;
        pool.Despawn(view);
        _views.Remove(view);
    }
}
