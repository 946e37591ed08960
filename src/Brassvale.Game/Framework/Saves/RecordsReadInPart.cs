namespace Brassvale.Game.Framework;

/// <summary>Records of which neither the save nor its good copy held a sound version, so that all of them that read was kept.</summary>
public static class RecordsReadInPart
{
    private static readonly List<string> Read = [];

    // A record is read again at each save until the game has written it anew; its damage is set aside and told once.
    private static readonly HashSet<(string Key, string Text)> Seen = [];

    static RecordsReadInPart() => Statics.OnReset(() =>
    {
        Read.Clear();
        Seen.Clear();
    });

    public static void Add(IKeyValueStore store, string key, string text)
    {
        if (!Seen.Add((key, text))) return;
        store.SetAside(key);
        Log.Warning($"Neither the save nor its last good copy holds \"{key}\" sound; all of it that reads is kept");
        Read.Add(key);
    }

    /// <summary>The records read in part since the last time this was asked.</summary>
    public static List<string> Take()
    {
        List<string> taken = [.. Read];
        Read.Clear();
        return taken;
    }
}
