namespace Brassvale.Scenes;

/// <summary>The scene that stays loaded: the project's systems, the camera and the windows that need no level.</summary>
public static class MainScene
{
    public static void Register() => SceneManager.Register(SceneSystem.MainScene, _ => Build());

    private static Node Build()
    {
        var root = new Node(SceneSystem.MainScene);
        root.Attach(new ProjectInstaller());
        root.Attach(new SceneSystem());
        root.Attach(new ConnectionSystem());
        root.Add(new SoundSystem { Sounds = SoundTable.Rows });
        root.Add(new GameCamera());
        root.Add(ProjectInterface.Build());
        return root;
    }
}
