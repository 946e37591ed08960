/*
 * Spawns an upgrade effect for an item with its own size and then for a plain one through the same
 * factory, to check that the first size does not stick. Effects are measured by the area of the
 * live emitters under the scene root.
 */
namespace Brassvale.Game.Tests;

public sealed class UpgradeEffectSizeTests
{
    [Fact]
    public void AnItemThatCarriesItsOwnEffectSizeGetsItAndThePlainOneAfterGoesBack()
    {
        using var game = HeadlessGame.Start();
        var root = game.Get<LevelSystem>().SceneRoot;
        var sized = root.Add(new Node("SizedItem"));
        sized.Attach(new ItemUpgradeEffectCustomParams { Params = new UpgradeItemFxCustomParams { Size = new Vector3(4, 1, 2) } });
        var plain = root.Add(new Node("PlainItem"));
        var effects = game.Get<UpgradeItemFxFactory>();

        effects.Spawn(sized);
        Assert.NotEmpty(Areas(root));
        Assert.All(Areas(root), area => Assert.True(area.X > 400, $"{area}"));
        // The first effect has to end here, or its emitters, wider than 400, would still be
        // counted below.
        game.Run(2.5f);
        effects.Spawn(plain);
        Assert.NotEmpty(Areas(root));
        Assert.All(Areas(root), area => Assert.True(area.X < 200, $"{area}"));
    }

    // The emitters of the effects on screen.
    private static IEnumerable<Vector2> Areas(Node root) =>
        root.FindAll<UpgradeItemFX>().Where(fx => fx.IsLive).SelectMany(fx => fx.FindAll<UiParticles>()).Select(emitter => emitter.Area);
}
