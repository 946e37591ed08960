namespace Brassvale.Game.Actors;

/// <summary>Swaps and fades the mesh of its node, which is given a renderer if it has none.</summary>
public class VisualView : Component
{
    private Tween? _fade;

    public IReadOnlyList<VisualConfig> Configs { get; init; } = [];

    /// <summary>Which of a character's meshes this view shows.</summary>
    public int Part { get; init; }

    /// <summary>The variant chosen by the last lookup by vehicle type.</summary>
    public VisualConfig? Config { get; private set; }

    private MeshRenderer Renderer => field ??= Node.Get<MeshRenderer>() ?? Node.Attach(new MeshRenderer());

    public void Init() => Restore();

    public int Clamped(int value) => Math.Clamp(value, 0, Math.Max(Configs.Count - 1, 0));

    /// <summary>Shows a visual stage; one past the end shows the last.</summary>
    public virtual void Show(int id)
    {
        if (Configs.Count == 0) Node.Active = false;
        else Apply(Configs[Clamped(id)].Mesh);
    }

    /// <summary>Shows any one variant of the type.</summary>
    public virtual void Show(VehicleType vehicleType)
    {
        var variants = Configs.Where(config => config.VehicleType == vehicleType).ToList();
        ShowVariant(variants.Count == 0 ? null : variants[Rng.Cosmetic.Next(variants.Count)]);
    }

    public virtual void Show(VehicleType vehicleType, int id) =>
        ShowVariant(Configs.FirstOrDefault(config => config.VehicleType == vehicleType && config.ID == id));

    public virtual void Show(CharacterVisualConfig? config)
    {
        Node.Active = true;
        if (config is null) return;
        Restore();
        Apply(config.Parts[Part]);
    }

    public virtual void Show(VehicleVisualConfig? config)
    {
        Node.Active = config != null;
        if (config is null) return;
        Restore();
        Apply(config.Mesh);
    }

    public void SetGrayscale(bool value) => Renderer.Grayscale = value ? 1 : 0;

    public void SmoothAppear(VehicleType vehicleType, float duration)
    {
        if (SelectFirst(vehicleType)) Fade(0, 1, duration);
        else Node.Active = true;
    }

    public void SmoothAppear(VehicleVisualConfig? config, float duration)
    {
        if (config is null) Node.Active = false;
        else Fade(0, 1, duration);
    }

    /// <summary>The node stays active after fading out: its owner removes it.</summary>
    public void SmoothHide(VehicleType vehicleType, float duration)
    {
        if (SelectFirst(vehicleType)) FadeOut(duration);
        else Node.Active = Configs.Count == 0;
    }

    public void SmoothHide(CharacterVisualConfig? config, float duration)
    {
        if (config is null) Node.Active = true;
        else FadeOut(duration);
    }

    public void SmoothHide(VehicleVisualConfig? config, float duration)
    {
        if (config is null) Node.Active = false;
        else FadeOut(duration);
    }

    private bool SelectFirst(VehicleType type) => (Config = Configs.FirstOrDefault(config => config.VehicleType == type)) != null;

    private void ShowVariant(VisualConfig? variant)
    {
        if (Configs.Count == 0) Node.Active = false;
        Restore();
        Config = variant;
        if (variant != null) Apply(variant.Mesh);
    }

    private void Apply(Mesh? mesh)
    {
        Renderer.Mesh = mesh;
        if (mesh != null) Node.Active = true;
    }

    private void FadeOut(float duration) => Fade(Renderer.Tint.A, 0, duration);

    private void Fade(float from, float to, float duration)
    {
        _fade?.Kill();
        SetAlpha(duration > 0 ? from : to);
        if (duration > 0) _fade = Tweens.Value(from, to, duration, SetAlpha, this);
    }

    // A fade left running would carry over to the next user of a pooled view.
    private void Restore() => Fade(1, 1, 0);

    private void SetAlpha(float alpha) => Renderer.Tint = Renderer.Tint.WithAlpha(alpha);
}
