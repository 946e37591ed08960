/*
 * Turns the looks into meshes and hangs them on a rig of joints. AddRig builds the same nodes for
 * View, the character that gets its skin later, and for Figure, which shows a skin and plays a
 * state at once. The link between rig and skin is a number: each VisualView holds a part index,
 * and BuildParts lists its meshes in that same order, the joints first and the shadow at
 * Joint.Count. A change to the Joint enum must therefore be matched in BuildParts.
 */
namespace Brassvale.Scenes;

/// <summary>Builds people: one rig of six joints for everybody, with meshes that all wearers of a skin share.</summary>
public static class People
{
    /// <summary>How far round a person's middle their body and shadow reach.</summary>
    public const float BodyRadius = 0.17f;

    private static readonly Mesh Shadow = Mesh.Build(m => m.Shadow(0, 0, BodyRadius, BodyRadius, strength: 0.34f, y: 0.015f));

    /// <summary>
    /// The list itself is made once, but the meshes of a look are only built when its config calls
    /// the delegate.
    /// </summary>
    public static IReadOnlyList<CharacterVisualConfig> Configs { get; } =
        [.. Looks.All.Select(entry => new CharacterVisualConfig(entry.Key, () => BuildParts(entry.Value)))];

    /// <summary>An animated person without any logic, for scenery and pictures.</summary>
    public static Node Figure(
        CharacterSkin skin, string state = CharacterViewBase.BaseState, float progress = 0, bool shadow = true)
    {
        var figure = new Node(skin.ToString());
        var rig = AddRig(figure);
        // Throws if the skin has no entry in Looks.All.
        var config = Configs.First(config => config.Skin == skin);
        foreach (var visual in figure.FindAll<VisualView>()) visual.Show(config);
        figure.Child(nameof(Shadow))!.Active = shadow;
        if (!rig.Animator.Play(state, progress)) throw new ArgumentException($"People have no state \"{state}\".", nameof(state));
        return figure;
    }

    /// <summary>The pooled character, still without a skin.</summary>
    public static CharacterView View()
    {
        // The model is a node of its own because Settling rewrites its position, rotation and
        // scale. The agent, anchors and tap target sit on the view, so they move at once while the
        // model catches up.
        var model = new Node("Model");
        model.Attach(new Settling());
        var rig = AddRig(model);
        var view = new CharacterView
        {
            CarryItemHolder = rig.Trunk.Add(new CarryItemHolder()),
            Tablet = rig.Trunk.AddMesh(HandProps.Tablet, new Vector3(0, 0.08f, 0.14f), name: "Tablet"),
            CardCharacterVfx = model.AddMesh(HandProps.StarRing, name: "CardRing"),
        };
        view.Add(model);
        model.Add(new EventAnimationView());

        // Where a dog walks at heel.
        view.Add(new PetSpotView { LocalPosition = new Vector3(0.32f, 0, -0.3f) });
        view.Attach(new NavAgent { Speed = BaseCharacterBehaviour.BaseSpeed, Radius = BodyRadius, Enabled = false });
        view.Attach(new Body());
        view.Attach(new CustomProgressBarAnchor { Anchor = new Vector3(0, 0.8f, 0) });
        view.Attach(new CustomEmotionBubbleAnchor { Anchor = new Vector3(0, 0.85f, 0) });
        view.Attach(new CustomWorldTextAnchor { Anchor = new Vector3(0, 0.8f, 0) });
        view.Attach(new NeedsViewAnchor { Anchor = new Vector3(0, 0.72f, 0) });
        view.Attach(new VerticalProgressBarAnchor { Anchor = new Vector3(0, 0.68f, 0) });
        view.AddTapTarget(new Vector3(0, 0.32f, 0), new Vector3(0.4f, 0.68f, 0.4f));
        view.Tablet.Active = view.CardCharacterVfx.Active = false;
        return view;
    }

    private static (Animator Animator, Node Trunk) AddRig(Node root)
    {
        var joints = new Node[(int)Joint.Count];
        Node Add(Joint joint, Node parent, float x, float y) =>
            joints[(int)joint] = Part(parent, joint.ToString(), (int)joint, new Vector3(x, y, 0));

        const float shoulderX = BodyModel.Width / 2 + 0.028f, shoulderY = BodyModel.Height - 0.025f;
        // The trunk's origin is at the hips, and the legs are its children too. Turning the trunk
        // would swing them along, which is why Posture.Lean turns them back.
        var trunk = Add(Joint.Trunk, root, 0, BodyModel.LegLength);
        Add(Joint.Head, trunk, 0, BodyModel.Height - 0.004f);
        Add(Joint.LeftArm, trunk, -shoulderX, shoulderY);
        var hand = Add(Joint.RightArm, trunk, shoulderX, shoulderY).Add(new Node("Hand"));
        Add(Joint.LeftLeg, trunk, -0.046f, 0);
        Add(Joint.RightLeg, trunk, 0.046f, 0);
        Part(root, nameof(Shadow), (int)Joint.Count, Vector3.Zero);

        hand.LocalPosition = new Vector3(0, 0.02f - BodyModel.ArmLength, 0);
        var prop = hand.Attach(new MeshRenderer { Enabled = false });
        var animator = root.Attach(new Animator(joints, PersonClips.All));
        // A state without a prop yields null, which also hides the prop of the state before.
        // Subscribing here puts the handler in place before Figure calls Play.
        animator.StateChanged += state => prop.Enabled = (prop.Mesh = HandProps.For(state)) != null;

        // Or a crowd would breathe and fidget in step.
        animator.Speed = Rng.Cosmetic.Range(0.9f, 1.1f);
        return (animator, trunk);
    }

    private static Node Part(Node parent, string name, int part, Vector3 position)
    {
        var node = parent.Add(new Node(name) { LocalPosition = position });
        node.Attach(new MeshRenderer());
        node.Attach(new VisualView { Part = part });
        return node;
    }

    // In the order of the joints, and then the shadow.
    private static Mesh[] BuildParts(Look look)
    {
        // Both legs share one mesh, while the arms are drawn once per side.
        var leg = Mesh.Build(m => BodyModel.DrawLeg(m, look));
        return
        [
            Mesh.Build(m => BodyModel.DrawTrunk(m, look)), Mesh.Build(m => HeadModel.Draw(m, look)),
            Mesh.Build(m => BodyModel.DrawArm(m, look, -1)), Mesh.Build(m => BodyModel.DrawArm(m, look, 1)), leg, leg, Shadow,
        ];
    }
}
