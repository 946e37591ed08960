/*
 * Supplies what the chase needs before its scene can load. WithRunner puts the camera and street
 * settings for each location into the game's resources, while Register ties names to builders for
 * the scene, the runner and the street pieces, and to existing pictures. The settings refer to
 * street pieces only by template name, so Register has to run before any piece is created from
 * them.
 */
namespace Brassvale.Scenes;

/// <summary>The chase's scene, its runners and street pieces, and the pictures of its people.</summary>
public static class RunnerAssets
{
    private const int Bosses = 15;

    /// <summary>
    /// Changes the resources it is given and returns the same object, so the call can be chained.
    /// </summary>
    public static GameResources WithRunner(this GameResources resources)
    {
        resources.RunnerConfig = new RunnerConfig
        {
            EnvironmentViewConfigs =
            [
                new EnvironmentViewConfig
                {
                    // Location 1 uses all three street pieces; location 2 takes only indexes 1 and
                    // 2, the houses and the roadblock.
                    LocationId = 1, Chunks = [.. RunnerStreets.Templates], FacialLens = 34, PosOffset = new Vector3(3.4f, 3.6f, -6.2f),
                },
                new EnvironmentViewConfig
                {
                    LocationId = 2, Chunks = [RunnerStreets.Templates[1], RunnerStreets.Templates[2]], FacialLens = 36,
                    PosOffset = new Vector3(-3.2f, 3.9f, -6.4f),
                },
            ],
        };
        return resources;
    }

    public static void Register()
    {
        SceneManager.Register(SceneSystem.LevelsFolder + LoadMiniGameComponent.SceneName, _ => RunnerScene.Build());
        // Passes the method itself, so a runner is built when the template is used and not at
        // registration.
        Templates.Register("Prefabs/RunnerGameCharacterView", Runner);
        RunnerStreets.Register();
        Sprites.Alias("avatar_runner", $"Bust{CharacterSkin.DefaultRunnerCriminal}");
        Sprites.Alias("avatar_runner_officer", $"Bust{CharacterSkin.DefaultRunnerCharacter}");
        Sprites.Alias("EnemyPower", "Bolt");
        Sprites.Alias("PrestigeIcon", "Prestige");
        // Counts from 1 and includes the last, so Boss1Icon to Boss15Icon lead to BustBoss1 to
        // BustBoss15.
        for (var id = 1; id <= Bosses; id++) Sprites.Alias($"Boss{id}Icon", $"BustBoss{id}");
    }

    /// <summary>A runner of either side; the pool gives it its skin.</summary>
    private static RunnerGameCharacterView Runner()
    {
        var figure = People.Figure(CharacterSkin.DefaultRunnerCharacter, "Run");
        var flash = new Node("Flash");
        flash.AddMesh(Mesh.Build(m => m.Sphere(0, 0, 0, 0.07f, 0xffe070, sides: 6).Sphere(0, 0, 0.05f, 0.045f, 0xffffff, sides: 5)));
        var pistol = new PistolView { Fx = flash };
        pistol.AddMesh(Mesh.Build(m => m.Box(0, -0.02f, 0.03f, 0.035f, 0.05f, 0.1f, 0x2b3340, 0.01f)));
        pistol.Add(flash);
        // The pistol's box is 0.1 long around z 0.03 and ends at 0.08, so the flash sits 0.06 in
        // front of it.
        flash.LocalPosition = new Vector3(0, -0.01f, 0.14f);
        // A figure without a Hand node carries the pistol at its root, so a missing hand does not
        // stop the build.
        var hand = figure.Descendant("Hand") ?? figure;
        hand.Add(pistol);
        pistol.LocalRotation = MathX.Euler(-90, 0, 0);
        // The agent starts disabled, so the runner does not navigate until other code enables it.
        var agent = new NavAgent
        {
            Speed = BaseCharacterBehaviour.BaseSpeed, Radius = People.BodyRadius, ObstacleAvoidance = ObstacleAvoidance.GoodQuality, Enabled = false,
        };
        // Setting these properties only stores references; the agent, the figure and the camera
        // target still have to be attached or added below to become part of the tree.
        var view = new RunnerGameCharacterView { CameraTarget = new Node("CameraTarget"), PistolObject = pistol, NavMeshAgent = agent };
        view.Attach(agent);
        view.Add(figure);
        view.Add(view.CameraTarget);
        view.CameraTarget.LocalPosition = new Vector3(0, 0.4f, 0);
        return view;
    }
}
