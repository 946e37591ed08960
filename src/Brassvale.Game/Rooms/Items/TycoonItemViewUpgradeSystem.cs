namespace Brassvale.Game.Rooms;

/// <summary>Plays an effect on an item when it is bought or upgraded.</summary>
public sealed class TycoonItemViewUpgradeSystem(
    TycoonItemsFactory items, TycoonItemSingleViewsFactory views, UpgradeItemFxFactory upgradeFx, BuyItemFX buyFx)
    : IInitGameLogic
{
    public void InitGameLogic() => items.OnUpgradeItem += OnUpgradeItem;

    private void OnUpgradeItem(TycoonItem item)
    {
        if (views.GetItem(item) is not { } view) return;
        if (item.Level == 1) buyFx.Show(view.Position);
        else upgradeFx.Spawn(view);
    }
}
