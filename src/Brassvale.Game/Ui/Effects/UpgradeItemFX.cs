namespace Brassvale.Game.Ui;

public sealed class UpgradeItemFX() : BaseUpgradeFx(new Vector3(0.8f), Bursts.Rising("ArrowUp", 4), Bursts.Sparkles(7, 300));

/// <summary>Carried by an item that needs an upgrade effect of another size.</summary>
public sealed class UpgradeItemFxCustomParams : Component
{
    public Vector3 Size { get; init; } = Vector3.One;
}

public sealed class UpgradeItemFxFactory(Pool<UpgradeItemFX> pool) : TimedFxFactory<UpgradeItemFX>(pool)
{
    protected override void Prepare(UpgradeItemFX effect, Node? target) =>
        effect.SetParams(target?.Get<UpgradeItemFxCustomParams>()?.Size);
}
