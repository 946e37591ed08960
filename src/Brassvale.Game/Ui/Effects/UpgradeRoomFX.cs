namespace Brassvale.Game.Ui;

public sealed class UpgradeRoomFX() : BaseUpgradeFx(new Vector3(3), Bursts.Puff(22), Bursts.Rising("ArrowUp", 16), Bursts.Confetti(46));

/// <summary>The size of a room's upgrade effect.</summary>
public sealed record UpgradeRoomFxCustomParams
{
    public Vector3 Size { get; init; } = Vector3.One;
}

/// <summary>Carried by a room that needs an upgrade effect of another size.</summary>
public sealed class RoomUpgradeEffectCustomParams : Component
{
    public UpgradeRoomFxCustomParams Params { get; init; } = new();
}

public sealed class UpgradeRoomFxFactory(Pool<UpgradeRoomFX> pool) : TimedFxFactory<UpgradeRoomFX>(pool)
{
    protected override void Prepare(UpgradeRoomFX effect, Node? target) =>
        effect.SetParams(target?.Get<RoomUpgradeEffectCustomParams>()?.Params.Size);
}
