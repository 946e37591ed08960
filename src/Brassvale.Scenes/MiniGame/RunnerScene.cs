namespace Brassvale.Scenes;

/// <summary>The chase's level: its installers, the street, the camera rig, the police car, the sights and the windows.</summary>
public static class RunnerScene
{
    public static Node Build()
    {
        var root = new Node(LoadMiniGameComponent.SceneName);
        var road = root.Add(new RunnerChunksHolder());
        var group = root.Add(new CameraTargetGroup());
        var camera = root.Add(new ChaseCamera { Group = group });
        root.Attach(new RunnerGameInstaller { ChunksHolder = road, TargetGroup = group, VirtualCamera = camera });
        root.Add(new Node("Pause")).Attach(new GamePauseSystem());
        root.Attach(new ResourceBubbleConfigs());
        root.Attach(new LevelViewConfig { BoundsMin = new Vector3(-50, 0, -50), BoundsMax = new Vector3(50, 0, 1000) });

        var trigger = root.Add(new CriminalLookAtTrigger { Collider = new TriggerVolume(new Vector3(0, 0.5f, 3), new Vector3(9, 2, 12)) });
        trigger.Attach(trigger.Collider);
        root.Attach(RunnerStreets.Lanes());
        var car = root.Add(PoliceCar());
        car.Attach(new RunnerCarStopEvent());
        var canvas = root.Add(new WorldSpaceCanvas());
        var sights = canvas.Add(new WorldPanel { UnitsPerWorldUnit = 160, MinScale = 0.5f, MaxScale = 1.3f });
        var cross = sights.Add(Sights(sights));
        root.Attach(new RunnerSceneObjectsInstaller { Cross = cross, Car = car, Trigger = trigger });
        root.Add(RunnerInterface.Build());
        return root;
    }

    private const float BodyBack = -4;

    private static RunnerCarView PoliceCar()
    {
        // The car halts six units ahead of the one caught, in the scale of the rules; its body sits at the back of it, so
        // that the bonnet stops just short of the pair, and the officers jump out before it.
        Node[] points = [new Node("Stand1") { LocalPosition = new Vector3(-1.0f, 0, BodyBack - 0.7f) },
            new Node("Stand2") { LocalPosition = new Vector3(-0.3f, 0, BodyBack - 1.5f) }];
        RunnerCopView[] cops = [Cop(CharacterSkin.CopMan), Cop(CharacterSkin.SimpleCop2)];
        var end = new Node("EndPoint") { LocalPosition = new Vector3(-1.5f, 0, 3) };
        var car = new RunnerCarView { Cops = cops, Points = points, EndPoint = end };
        car.AddMesh(Vehicles.Mesh(VehicleModel.PoliceCar), new Vector3(0, 0, BodyBack));
        foreach (var point in points) car.Add(point);
        car.Add(end);
        foreach (var cop in cops) car.Add(cop);
        return car;
    }

    private static RunnerCopView Cop(CharacterSkin skin)
    {
        var cop = new RunnerCopView();
        cop.Add(People.Figure(skin, "Idle"));

        // Stands in the runners' way as anybody would.
        cop.Attach(new NavAgent { Radius = People.BodyRadius });
        return cop;
    }

    private static CrossView Sights(WorldPanel panel)
    {
        var ring = Kit.Ring(Theme.Alert, 150, 14);
        ring.Fill = 1;
        return new CrossView { WorldScaleParent = panel }.Size(170).With(ring.On(Anchors.Center),
            new UiShape(Theme.Alert, 4).Size(14, 200).On(Anchors.Center), new UiShape(Theme.Alert, 4).Size(200, 14).On(Anchors.Center),
            Kit.Disc(Theme.Alert, 30).On(Anchors.Center));
    }
}
