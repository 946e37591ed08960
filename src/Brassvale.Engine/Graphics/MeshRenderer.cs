namespace Brassvale.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Component
{
    static MeshRenderer() => Statics.OnReset(Live.Clear);

    public static Roster<MeshRenderer> Live { get; } = new();

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>Multiplies the vertex colours; an alpha below 1 fades the whole mesh.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Blended over the lit colour by its alpha, for highlights.</summary>
    public Color Glow { get; set; } = Color.Clear;

    /// <summary>0 is full colour, 1 is grey.</summary>
    public float Grayscale { get; set; }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}

public static class MeshNodes
{
    /// <summary>Adds a child that shows a mesh.</summary>
    public static Node AddMesh(this Node parent, Mesh mesh, Vector3 position = default, float yaw = 0, string name = "Mesh")
    {
        var node = new Node(name) { LocalPosition = position, LocalRotation = MathX.Yaw(yaw) };
        node.Attach(new MeshRenderer(mesh));
        return parent.Add(node);
    }
}
