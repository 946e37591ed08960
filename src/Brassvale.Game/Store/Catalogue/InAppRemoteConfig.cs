namespace Brassvale.Game.Store;

/// <summary>Lets a remote setting choose the product of a store card.</summary>
public sealed class InAppRemoteConfig
{
    public required string Key { get; init; }

    /// <summary>Products whose grant counts as the card's own.</summary>
    public List<int> RelevantIds { get; init; } = [];
}
