/*
 * Assembles the whole node tree of a level from its floor plan and the balance figures. Build
 * attaches the installers and level settings to the root, then adds ground, navigation, buildings,
 * street things, points, surroundings and shared effects. Navigation, buildings and points read
 * the same plan, so a change there reaches them together. The finished root is returned without a
 * parent.
 */
namespace Brassvale.Scenes;

/// <summary>Builds the level of one location.</summary>
public static class StationScene
{
    public static Node Build(FloorPlan plan, BalanceConfig balance)
    {
        var root = new Node($"Level{plan.Location}");
        root.Attach(new MainGameLevelInstaller());
        root.Attach(new BrassvaleNew1Installer());
        root.Attach(new SevenDayChallengeInstaller());
        root.Add(new Node("Pause")).Attach(new GamePauseSystem());
        root.Attach(new ResourceBubbleConfigs());
        root.Attach(new GroundColor(plan.Townscape.Grass));
        root.Attach(new LevelViewConfig
        {
            BoundsMin = new Vector3(plan.Grounds.X0, 0, Street.FarPavement.Z0),
            BoundsMax = new Vector3(plan.Grounds.X1, 0, plan.Grounds.Z1),
            DefaultPos = plan.Start,
            FarCamSize = plan.FarCamSize,
            EnvironmentViews = [new(EnvironmentType.Character, 6, 8), new(EnvironmentType.Car, 3, 5)],
            NeedRooms = [RoomRecipes.Kitchen.Id, RoomRecipes.Toilet.Id, RoomRecipes.RestRoom.Id],
            OnTapRewardConfigs = [TapRewardLooks.MoneyBag()],
        });
        // The box is centred at -0.5 and is 1 high, so its top lies at height 0, where the plan's
        // things stand.
        root.Add(new Node("Ground")).Attach(new Collider(new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400), Layers.Ground));
        StationNavigation.Add(root, plan, balance);

        foreach (var building in plan.Buildings) BuildingAssembly.Add(root, plan, building, balance);
        var vending = Placement.Origin.At(plan.VendingMachine.X, plan.VendingMachine.Z, plan.VendingMachine.Yaw);
        root.AddAt(new VendingMachineItemView(), vending.Position)
            .AddMesh(StillMeshes.Get("vending", vending, StaffFurniture.VendingMachine));
        // The offset is taken in the machine's own axes, so the kennel turns with it. Unturned at
        // (5, 2), the machine puts the kennel at (3.9, 1.45).
        root.AddAt(PetAssets.Kennel(), vending.Point(KennelBeside.X, KennelBeside.Z));
        StationPoints.Add(root, plan);
        root.Add(new Surroundings(plan).Build());

        Node[] singles = [new WorldSpaceCanvas(), new BuyItemFX(), new LevelUpFx(), new ClothVFX(), new CharacterLevelUpFx(),
            StationInterface.Build()];
        foreach (var single in singles) root.Add(single);
        return root;
    }

    // The pet waits by the vending machine, where the staff pass.
    private static readonly Vector3 KennelBeside = new(-1.1f, 0, -0.55f);

    /// <summary>The camera's background serves as the grass, which saves filling the window once more each frame.</summary>
    internal sealed class GroundColor(Color color) : Component
    {
        /// <summary>
        /// Without a main camera nothing is set, and the colour is not tried again until the
        /// component is next enabled.
        /// </summary>
        protected override void OnEnable() => Camera.Main?.Background = color;
    }
}
