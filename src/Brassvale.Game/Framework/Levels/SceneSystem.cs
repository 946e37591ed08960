/*
 * Turns a bare scene name into a path under the levels folder and hands it to SceneManager, so
 * callers such as LevelSystem keep the name alone.
 */
namespace Brassvale.Game.Framework;

/// <summary>Loads and unloads level scenes beside the main scene.</summary>
public sealed class SceneSystem : Component
{
    public const string MainScene = "MainScene";
    public const string LevelsFolder = "_Game/Scenes/Levels/";

    public static bool Exists(string sceneName) => SceneManager.Exists(LevelsFolder + sceneName);

    /// <summary>
    /// Null when no scene of that name is found, so LevelSystem asks only from its load callback.
    /// </summary>
    public static Node? RootOf(string sceneName) => SceneManager.Find(LevelsFolder + sceneName)?.Root;

    public void LoadScene(string sceneName, Action? callback = null) =>
        SceneManager.LoadAdditive(LevelsFolder + sceneName, _ => callback?.Invoke());

    public void UnloadScene(string sceneName, Action? callback = null)
    {
        Log.Info("AsyncUnloading 3");
        Log.Info("Start AsyncUnloading");
        SceneManager.Unload(LevelsFolder + sceneName, () =>
        {
            // LevelSystem passes its next load here, so that load is requested before the end is
            // logged.
            callback?.Invoke();
            Log.Info("End AsyncUnloading");
        });
    }
}
