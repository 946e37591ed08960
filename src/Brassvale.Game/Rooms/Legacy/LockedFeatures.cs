namespace Brassvale.Game.Rooms;

/// <summary>What the older room windows' feature buttons do: lead on once the feature is open, or say where it opens.</summary>
internal static class LockedFeatures
{
    public static void SayLocked(this TextMessageFactory messages, int region) =>
        messages.SpawnMessage("UNLOCK_IN_CITY".ToLocalized().Replace("%1", $"{region}"));

    /// <summary>The room cards take the window's place once they are open.</summary>
    public static void OpenRoomCards(this WindowsSystem windows, BaseWindow from, GameFlags flags, TextMessageFactory messages,
        BalanceConfig balance)
    {
        if (!flags.Has(GameFlag.RoomCardsOpened))
        {
            messages.SayLocked(balance.RoomCardsOpenRegion);
            return;
        }

        from.Close();
        windows.OpenWindow<RoomCardsWindow>();
    }
}
