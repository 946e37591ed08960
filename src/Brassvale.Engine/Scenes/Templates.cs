namespace Brassvale.Engine;

/// <summary>Object templates by path, such as "Prefabs/CharacterView".</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<Node>> Builders = [];

    public static IEnumerable<string> Paths => Builders.Keys;

    public static void Register(string path, Func<Node> build) => Builders[path] = build;

    /// <summary>A fresh tree, not yet in any scene.</summary>
    public static Node Instantiate(string path) =>
        Builders.TryGetValue(path, out var build) ? build() : throw new KeyNotFoundException($"There is no template \"{path}\".");
}
