/*
 * Connects the generated dog and item meshes to the game, by enum value and by sprite or prefab
 * name. WithPets fills the pet tables of a GameResources, Register hands templates, pictures and
 * aliases to the static registries, and Kennel builds the station scene directly. The kennel pet
 * and the walking pet both get their clips from Moves, and those clips work by having Pose write
 * the body node's position and rotation.
 */
namespace Brassvale.Scenes;

/// <summary>The pets' models, their pictures and the kennel where the current pet waits in the station.</summary>
public static class PetAssets
{
    private static readonly Framing Portrait = new(Yaw: 35, Pitch: 14, Zoom: 0.9f);
    private static readonly Framing Item = new(Yaw: 35, Pitch: 35, Zoom: 0.8f);

    /// <summary>
    /// Changes the instance it is given and returns that same instance, so the call can sit in a
    /// chain.
    /// </summary>
    public static GameResources WithPets(this GameResources resources)
    {
        // Look runs for every pair of skin and quality while this executes. A new enum member gets
        // its entries without an edit here, though a new skin takes the fallback breed in
        // PetBreeds.Of.
        resources.PetConfigs = [.. Enum.GetValues<PetSkin>().Select(skin =>
            new PetVisualConfig(skin, [.. Enum.GetValues<PetQuality>().Select(quality => new PetVisualRarityConfig(quality, Look(skin, quality)))]))];
        // Food rows carry the id 0 and drop out, which leaves the worn items 5 to 9.
        resources.PetItemsConfigs = [.. PetItemModels.All.Where(item => item.WornId > 0)
            .Select(item => new PetItemVisualConfig(item.WornId, Mesh.Build(item.Model)))];
        return resources;
    }

    public static void Register()
    {
        Templates.Register(PetMissionSelectedPetItem.Template, () => new PetMissionSelectedPetItem());
        Templates.Register("Prefabs/PetCharView", WalkingPet);
        foreach (var skin in Enum.GetValues<PetSkin>())
        {
            foreach (var quality in Enum.GetValues<PetQuality>())
            {
                var (s, q) = (skin, quality);
                Sprites.AddPicture(PetLooks.Picture(skin, quality), () => new Node().AddMesh(Look(s, q)), Portrait);
            }

            // The bare skin name shows the Common look, for callers that know no quality.
            Sprites.Alias(skin.ToString(), PetLooks.Picture(skin, PetQuality.Common));
        }

        foreach (var (sprite, _, slot, model) in PetItemModels.All)
        {
            Sprites.AddPicture(sprite, model, Item);
            // Food has no slot and gets no alias. The cap's row makes PetSlotHead show PetItemCap;
            // a second item for the same slot would register that name twice.
            if (slot is { } worn) Sprites.Alias($"PetSlot{worn}", sprite);
        }

        foreach (var quality in Enum.GetValues<PetQuality>())
        {
            var name = quality.ToString().ToLowerInvariant();
            Sprites.Alias(PetLooks.Back(quality), $"{name}_card_back");
            Sprites.Alias($"Pet{quality}", $"{name}_card");
        }

        for (var id = 1; id <= 4; id++) Sprites.Alias($"petboxb-{id}", $"PetBox{id}");
        Sprites.Alias("PetIcon", "HudPets");
        Sprites.Alias("PetHappy", "Heart");
        Sprites.Alias("PetItem", "PetFoodBone");
    }

    /// <summary>The current pet's corner of the station: a kennel, a bowl, and the pet itself.</summary>
    public static PetSceneView Kennel()
    {
        var scene = new PetSceneView { TrainFx = new PetTrainFx() };
        scene.Add(scene.TrainFx);
        scene.AddMesh(Mesh.Build(m =>
        {
            m.Shadow(0.5f, 0.1f, 0.45f, 0.35f);
            using (m.At(0.55f, 0, 0.15f, yaw: -20))
            {
                m.Box(0, 0, 0, 0.5f, 0.34f, 0.46f, 0xd9914a, 0.02f);
                using (m.At(0, 0.34f, 0)) m.Wedge(0, 0, 0, 0.58f, 0.2f, 0.52f, 0xe23c3c, ridge: 0);
                // The doorway is centred 0.001 in front of the kennel wall at -0.23, so its dark
                // face stands clear of the wall instead of flickering against it.
                m.Box(0, 0.02f, -0.231f, 0.22f, 0.24f, 0.01f, 0x3a2d28);
            }

            using (m.At(-0.3f, 0, -0.25f, scale: 0.7f)) m.Cylinder(0, 0, 0, 0.16f, 0.07f, 0x3d7bf0, 14, 0.19f);
        }), name: "Kennel");
        var view = scene.Add(new PetView());
        view.LocalScale = new Vector3(1.45f);
        var body = view.Body;
        body.Attach(new MeshRenderer());
        // The item views hang under the body rather than the view, so they follow the clips that
        // move the body.
        foreach (var slot in Enum.GetValues<PetInventoryItemSlot>()) body.Add(new PetInventoryItemView { Slot = slot });
        body.Attach(Moves(body));
        return scene;
    }

    private static Mesh Look(PetSkin skin, PetQuality quality) => PetModels.Dog(skin, quality);

    private static PetCharView WalkingPet()
    {
        var view = new PetCharView();
        view.Body.Attach(Moves(view.Body));
        return view;
    }

    // Breathing at rest, a hop when pleased, a drooping head when sad and a spin when trained.
    private static ClipPlayer Moves(Node body) => new(
        new Clip(PetView.DefaultState, 1.6f, t => Pose(body, 0.006f * MathF.Sin(t * MathF.Tau), 0, 0), Loop: true),
        new Clip("idle", 1.2f, t => Pose(body, 0.01f * MathF.Sin(t * MathF.Tau), 6 * MathF.Sin(t * MathF.Tau), 0), Loop: true),
        new Clip(PetView.SelectedState, 0.6f, t => Pose(body, 0.08f * MathF.Abs(MathF.Sin(t * MathF.Tau)), 0, 8 * MathF.Sin(t * MathF.Tau)), Loop: true),
        new Clip("sad", 2.4f, t => Pose(body, -0.02f, 0, 0, pitch: 6), Loop: true),
        new Clip("train", 0.8f, t => Pose(body, 0.18f * MathF.Sin(t * MathF.PI), 360 * t, 0)),
        new Clip("run", 0.4f, t => Pose(body, 0.03f * MathF.Abs(MathF.Sin(t * MathF.Tau)), 0, 0, pitch: 4 * MathF.Sin(t * MathF.Tau)), Loop: true));

    /// <summary>
    /// Overwrites the whole position and rotation, so a clip cannot inherit a tilt from the one
    /// before, and any other offset put on the body is lost. For "train", t = 0.5 gives a lift of
    /// 0.18 and a yaw of 180, and t = 1 gives no lift and a full turn, so it ends where it began.
    /// </summary>
    private static void Pose(Node body, float lift, float yaw, float roll, float pitch = 0)
    {
        body.LocalPosition = new Vector3(0, lift, 0);
        body.LocalRotation = MathX.Euler(pitch, yaw, roll);
    }
}
