namespace Brassvale.Game.Ui;

public sealed class UpgradeItemFX() : BaseUpgradeFx(new Vector3(0.8f), Bursts.Rising("ArrowUp", 4), Bursts.Sparkles(7, 300));

/// <summary>The size of an item's upgrade effect.</summary>
public sealed record UpgradeItemFxCustomParams
{
    public Vector3 Size { get; init; } = Vector3.One;
}

/// <summary>Carried by an item that needs an upgrade effect of another size.</summary>
public sealed class ItemUpgradeEffectCustomParams : Component
{
    public UpgradeItemFxCustomParams Params { get; init; } = new();
}

public sealed class UpgradeItemFxFactory(Pool<UpgradeItemFX> pool) : TimedFxFactory<UpgradeItemFX>(pool)
{
    protected override void Prepare(UpgradeItemFX effect, Node? target) =>
        effect.SetParams(target?.Get<ItemUpgradeEffectCustomParams>()?.Params.Size);
}
