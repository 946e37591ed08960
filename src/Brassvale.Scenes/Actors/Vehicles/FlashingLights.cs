/*
 * Swaps one renderer between two prebuilt meshes, so a flash builds nothing new. The meshes are
 * static and serve each instance, which keeps only its own clock.
 */
namespace Brassvale.Scenes;

/// <summary>The red and blue glare over a light bar, flashing in turn.</summary>
internal sealed class FlashingLights : Node, IUpdatable
{
    private const float FlashSeconds = 0.22f;
    private static readonly Mesh[] Flashes = [Flash(-0.09f, 0xff3b3b), Flash(0.09f, 0x2fa8ff)];

    private readonly MeshRenderer _renderer;
    private float _time;

    public FlashingLights() => _renderer = Attach(new MeshRenderer(Flashes[0]));

    public void Update(float deltaTime)
    {
        // Wrapped at 0.44 s, one full cycle: below 0.22 shows index 0, the rest index 1.
        _time = (_time + deltaTime) % (FlashSeconds * 2);
        _renderer.Mesh = Flashes[_time < FlashSeconds ? 0 : 1];
    }

    private static Mesh Flash(float x, Color color) => Mesh.Build(m =>
    {
        m.Unlit = true;
        m.Box(x, 0.018f, 0, 0.17f, 0.064f, 0.11f, color.Lighter(0.55f))
            .Sphere(x, 0.06f, 0, 0.17f, color.WithAlpha(0.4f), squash: 0.7f);
    });
}
