namespace Brassvale.Engine;

/// <summary>Scenes by path. The first one loaded stays; the others load beside it, in child containers of its own.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Func<Container, Node>> Builders = [];
    private static readonly List<Scene> Scenes = [];
    private static readonly Queue<Action> Pending = [];

    static SceneManager() => Statics.OnReset(() =>
    {
        Builders.Clear();
        Scenes.Clear();
        Pending.Clear();
        Failed = null;
    });

    /// <summary>
    /// A load or unload failed, or what it called back: whoever asked for it hears of it here, and the frame goes on.
    /// Without a listener it is thrown.
    /// </summary>
    public static event Action<Exception>? Failed;

    public static IReadOnlyList<Scene> Loaded => Scenes;
    public static IEnumerable<string> Paths => Builders.Keys;

    /// <summary>The builder is given the container that will be the scene's parent, to read balance and settings from.</summary>
    public static void Register(string path, Func<Container, Node> build) => Builders[path] = build;

    public static bool Exists(string path) => Builders.ContainsKey(path);

    public static Scene? Find(string path) => Scenes.Find(scene => scene.Path == path);

    /// <summary>Loads the main scene at once, on top of the host's services.</summary>
    public static Scene LoadMain(string path, Container services) => Load(path, services);

    /// <summary>Loads at the start of the next frame. An unknown path is logged and never calls back.</summary>
    public static void LoadAdditive(string path, Action<Scene>? loaded = null) => Pending.Enqueue(() =>
    {
        if (!Exists(path))
        {
            Log.Error($"There is no scene \"{path}\"");
            return;
        }

        var scene = Load(path, Scenes[0].Container);
        loaded?.Invoke(scene);
    });

    /// <summary>Unloads at the start of the next frame; calls back at once when the scene is not loaded.</summary>
    public static void Unload(string path, Action? unloaded = null)
    {
        if (Find(path) is not { } scene)
        {
            unloaded?.Invoke();
            return;
        }

        Pending.Enqueue(() =>
        {
            if (Scenes.Remove(scene)) scene.Close();
            unloaded?.Invoke();
        });
    }

    internal static void RunPending()
    {
        for (var count = Pending.Count; count > 0; count--)
        {
            var work = Pending.Dequeue();
            try
            {
                work();
            }
            catch (Exception e) when (Failed is { } failed)
            {
                failed(e);
            }
        }
    }

    private static Scene Load(string path, Container parent)
    {
        var scene = new Scene(path, Builders[path](parent), parent);
        Scenes.Add(scene);
        scene.Open();
        return scene;
    }
}
