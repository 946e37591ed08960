namespace Brassvale.Game.Store;

public static class StoreOpening
{
    /// <summary>Opens the store at a group, or at its start for none.</summary>
    public static void OpenStoreAt(this WindowsSystem windows, GameParamType group)
    {
        if (windows.OpenWindow<StoreWindow>() is { } store && group != GameParamType.None) store.FocusOnGroup(group);
    }
}
