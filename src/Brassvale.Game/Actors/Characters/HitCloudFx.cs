namespace Brassvale.Game.Actors;

/// <summary>The puff of dust where a blow lands.</summary>
public sealed class HitCloudFx() : BaseFx(0, new UiParticles
{
    Burst = 7, Colors = [Color.White, 0xdfe7fb], Speed = (60, 160), Lifetime = (0.3f, 0.55f), Damping = 3, EndScale = 0,
});

public sealed class CloudHitFxFactory(Pool<HitCloudFx> pool) : TimedFxFactory<HitCloudFx>(pool);
