/*
 * Sets each item's model by its level, once at scene start and again after every upgrade.
 */
namespace Brassvale.Game.Rooms;

/// <summary>Gives an item a better model at each of its row's steps.</summary>
public sealed class TycoonItemVisualUpgradeSystem(TycoonItemsFactory items, TycoonItemSingleViewsFactory views)
    : IInitGameLogic, IInitSceneObjects
{
    public void InitGameLogic() => items.OnUpgradeItem += ShowStep;

    public void InitSceneObjects() => items.Items.ForEach(ShowStep);

    private void ShowStep(TycoonItem item)
    {
        if (item.Level == 1 || views.GetItem(item) is not { } view) return;
        // The highest step is tested first: with steps 5, 10 and 20, level 12 shows visual 2. A
        // step of 0 is never reached.
        if (Reached(item.Config.ItemStep3)) view.ShowVisual(3);
        else if (Reached(item.Config.ItemStep2)) view.ShowVisual(2);
        else if (Reached(item.Config.ItemStep1)) view.ShowVisual(1);

        bool Reached(int step) => step > 0 && item.Level >= step;
    }
}
