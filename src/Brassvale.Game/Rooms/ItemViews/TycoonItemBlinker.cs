/*
 * Init has to collect the meshes before Blink or Stop has anything to act on. Blink runs an
 * endless tween over their glow, and Stop ends it and sets the glow to 0.
 */
namespace Brassvale.Game.Rooms;

/// <summary>Makes the meshes below its node pulse, to draw the eye.</summary>
public sealed class TycoonItemBlinker : Component
{
    private List<MeshRenderer> _meshes = [];
    private Tween? _tween;

    public void Init() => _meshes = Node.FindAll<MeshRenderer>();

    public void Blink()
    {
        _tween?.Kill();
        // The alpha swings between 0 and 90/255, about 0.35, with 0.8 seconds each way.
        _tween = Tweens.Value(0, 90 / 255f, 0.8f, SetGlow, this).SetLoops(-1, LoopType.Yoyo);
    }

    public void Stop()
    {
        _tween?.Kill();
        SetGlow(0);
    }

    private void SetGlow(float strength)
    {
        foreach (var mesh in _meshes) mesh.Glow = Color.White.WithAlpha(strength);
    }
}
