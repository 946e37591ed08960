/*
 * Picks an item in the cells' window, then measures how far the camera came to rest from a plain
 * focus on the same item.
 */
namespace Brassvale.Game.Tests;

public sealed class JailItemCameraTests
{
    [Fact]
    public void APickedItemIsLookedAtFromAStepBesideIt()
    {
        using var jail = new JailStage();
        var game = jail.Game;
        var (camera, items) = (game.Get<GameCamera>(), game.Get<TycoonItemsFactory>());
        var window = game.Open<EliteTycoonRoomItemsWindow>(game.Get<TycoonRoomFactory>().GetById(JailStage.Cells), null);
        var item = items.GetItem(JailStage.Cells, 2)!;
        game.Click(window.GetTutorialButton(item)!);
        game.Run(3);
        var picked = camera.Position;

        var view = game.Get<TycoonItemSingleViewsFactory>().GetItem(item)!;
        // Focusing on the item's own position gives the baseline, so the difference is just the
        // step aside: one unit back on X and on Z, none in height.
        camera.Focus(view.Position, TycoonRoomItemSelectedSystem.CameraScale);
        game.Run(3);
        var delta = picked - camera.Position;
        Assert.Equal((-1f, 0f, -1f), (MathF.Round(delta.X, 2), MathF.Round(delta.Y, 2), MathF.Round(delta.Z, 2)));

        // The tutorial's move to an item keeps the same step aside.
        game.Get<EliteTycoonRoomItemSelectedSystem>().TutorialSelect(item);
        game.Run(3);
        // Measured against the picked position this time, so the same step gives zero.
        delta = camera.Position - picked;
        Assert.Equal((0f, 0f), (MathF.Round(delta.X, 2), MathF.Round(delta.Z, 2)));
    }
}
