namespace Brassvale.Game.Ui;

public sealed class UpgradeRoomFX() : BaseUpgradeFx(new Vector3(3), Bursts.Puff(22), Bursts.Rising("ArrowUp", 16), Bursts.Confetti(46));

/// <summary>Carried by a room that needs an upgrade effect of another size.</summary>
public sealed class UpgradeRoomFxCustomParams : Component
{
    public Vector3 Size { get; init; } = Vector3.One;
}

public sealed class UpgradeRoomFxFactory(Pool<UpgradeRoomFX> pool) : TimedFxFactory<UpgradeRoomFX>(pool)
{
    protected override void Prepare(UpgradeRoomFX effect, Node? target) =>
        effect.SetParams(target?.Get<UpgradeRoomFxCustomParams>()?.Size);
}
