namespace Brassvale.Engine;

/// <summary>
/// The game's own files in its data folder. Whatever stands in a file's place, a link above all, is never written
/// through: a link there could send the game's writing anywhere on the machine.
/// </summary>
public static class DataFiles
{
    /// <summary>The draft beside a file, made anew before the file is replaced by it.</summary>
    public static string DraftOf(string path) => path + ".new";

    /// <summary>Puts the bytes in place whole, through a draft, so that a write the disk refuses keeps the file as it was.</summary>
    public static void WriteWhole(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = DraftOf(path);
        try
        {
            using (var file = CreateNew(draft))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            // A draft cut short by a full disk would only keep the disk full.
            Remove(draft);
            throw;
        }
    }

    /// <summary>An empty file of the game's own: what stood at the path is removed, a link itself and not what it points to.</summary>
    public static FileStream CreateNew(string path)
    {
        File.Delete(path);

        // Made exclusively, so that nothing put there in the meantime is opened in its stead.
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    /// <summary>Opens a file to add to its end. A link in its place is removed, and the file begins anew.</summary>
    public static FileStream OpenToAppend(string path)
    {
        RemoveLink(path);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
    }

    /// <summary>Removes a link that stands in a file's place, for a file that is added to, so that it begins anew.</summary>
    public static void RemoveLink(string path)
    {
        if (new FileInfo(path).LinkTarget is not { } target) return;
        Log.Warning($"{path} was a link to {target}; it is removed and the file begins anew");
        File.Delete(path);
    }

    /// <summary>Deletes a file if it can; one that stays is logged.</summary>
    public static void Remove(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is left behind ({e.Message})");
        }
    }
}
