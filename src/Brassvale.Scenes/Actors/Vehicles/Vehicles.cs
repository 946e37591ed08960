/*
 * Builds the mesh of each model once and assembles the node trees that show and move them.
 * Variants ties a vehicle type and id to a model; Configs and PooledView are derived from it,
 * while View takes its models from the caller. Both kinds of view go through Assemble and differ
 * in their configs and navigation area.
 */
namespace Brassvale.Scenes;

public enum VehicleModel
{
    PoliceCar, PatrolWagon, Interceptor, Van, SwatVan, Bus, EliteBus, Boat, Helicopter, Hovercraft, FederalSedan,
    /// <summary>
    /// Hatchback has to stay the first of the civilian models, and these have to stay last:
    /// Variants takes each value from Hatchback on as an EnvironmentCar and numbers it by its
    /// position, from Hatchback 1 to IceCreamVan 8.
    /// </summary>
    Hatchback, Sedan, Taxi, Pickup, SportsCar, Camper, DeliveryVan, IceCreamVan,
}

/// <summary>Every vehicle's mesh, and the views that drive them.</summary>
public static class Vehicles
{
    /// <summary>The navigation area of the pooled vehicles, which are drawn in the lane beside their path.</summary>
    public const string TrafficArea = "Traffic";

    private const float CruisingSpeed = 2.2f;

    /// <summary>
    /// The order matters: Configs keeps the first entry of each type, so PoliceCar is pictured by
    /// the PoliceCar model and not by PatrolWagon.
    /// </summary>
    private static readonly (VehicleType Type, int Id, VehicleModel Model)[] Variants =
    [
        (VehicleType.PoliceCar, 1, VehicleModel.PoliceCar), (VehicleType.PoliceCar, 2, VehicleModel.PatrolWagon),
        (VehicleType.PoliceCar, 3, VehicleModel.Interceptor), (VehicleType.PrisonerBus, 1, VehicleModel.Bus),
        (VehicleType.SpecialCar, 1, VehicleModel.Van), (VehicleType.ElitePrisonerBus, 1, VehicleModel.EliteBus),
        (VehicleType.FBIPrisonerHelicopter, 1, VehicleModel.Helicopter),
        .. Enum.GetValues<VehicleModel>().Where(model => model >= VehicleModel.Hatchback)
            .Select((model, index) => (VehicleType.EnvironmentCar, index + 1, model)),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this and Variants have to stay above Configs,
    /// which reads both.
    /// </summary>
    private static readonly Dictionary<VehicleModel, (Mesh Mesh, Vector3 Beacon)> Built =
        Enum.GetValues<VehicleModel>().ToDictionary(model => model, VehicleModels.Build);

    public static IReadOnlyList<VehicleVisualConfig> Configs { get; } =
        [.. Variants.DistinctBy(variant => variant.Type)
            .Select(variant => new VehicleVisualConfig(variant.Type, Mesh(variant.Model)))];

    /// <summary>A parked vehicle, facing +z.</summary>
    public static Mesh Mesh(VehicleModel model) => Built[model].Mesh;

    /// <summary>
    /// A vehicle for a garage or a dock to keep in the scene. It changes into the upgrades at its item's steps.
    /// </summary>
    public static VehicleView View(VehicleModel model, params VehicleModel[] upgrades)
    {
        VisualConfig[] stages = [Config(VehicleType.PoliceCar, 1, model),
            .. upgrades.Select(upgrade => Config(VehicleType.None, 0, upgrade))];
        var view = Assemble(stages, model == VehicleModel.Boat ? NavSurface.Boats : NavSurface.Cars);
        // Assemble leaves the body without a mesh and the lights without a position, so the first
        // stage's are set here.
        view.Find<MeshRenderer>()!.Mesh = Mesh(model);
        view.LightingFX!.LocalPosition = Built[model].Beacon;
        return view;
    }

    /// <summary>The pooled vehicle, which can show any type.</summary>
    public static VehicleView PooledView() =>
        Assemble([.. Variants.Select(variant => Config(variant.Type, variant.Id, variant.Model))], TrafficArea);

    private static VisualConfig Config(VehicleType type, int id, VehicleModel model) =>
        new(Mesh(model)) { VehicleType = type, ID = id, Anchor = new FXAnchor { Position = Built[model].Beacon } };

    private static VehicleView Assemble(VisualConfig[] configs, string area)
    {
        var body = new Node("Body");
        body.Attach(new MeshRenderer());
        body.Attach(new VisualView { Configs = configs });
        body.Attach(new Inertia());
        var view = new VehicleView { LightingFX = body.Add(new FlashingLights { Active = false }) };
        // Inertia makes the body trail its parent, so Model has to lie between it and the view.
        // The lights hang under the body and trail with it.
        view.Add(new Node("Model")).Add(body);
        view.Attach(new NavAgent { Area = area, Speed = CruisingSpeed, MovesNode = false, Enabled = false });
        view.Attach(new Body());
        return view;
    }
}
