namespace Brassvale.Engine;

/// <summary>Something that happened to the stored contents and that the player must hear of.</summary>
public enum StoreNotice
{
    /// <summary>The contents were damaged and the last good copy took their place.</summary>
    DamagedRestored = 0,

    /// <summary>The contents were damaged and there was no good copy, so nothing is stored.</summary>
    DamagedLost = 1,

    /// <summary>The changes not yet merged into the contents could not be read, so they are gone.</summary>
    LogLost = 2,

    /// <summary>The contents were gone from beside their last good copy, which took their place.</summary>
    MissingRestored = 3,
}
