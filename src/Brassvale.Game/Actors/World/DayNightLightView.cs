namespace Brassvale.Game.Actors;

/// <summary>Tints the level's meshes between their midnight and their midday colour, and lights the lamps at night.</summary>
public sealed class DayNightLightView : BaseView
{
    public required Color MidDayColor { get; init; }
    public required Color MidNightColor { get; init; }

    /// <summary>Glow in the dark, and go out by day.</summary>
    public IReadOnlyList<MeshRenderer> Lamps { get; init; } = [];
    public Color LampGlow { get; init; } = new(1, 0.85f, 0.45f, 0.9f);

    /// <summary>The colour of the land beyond the level, drawn as the camera's background; none leaves it as it is.</summary>
    public Color? Ground { get; init; }

    /// <summary>The light that the lamps throw on the ground: seen only as the night falls.</summary>
    public IReadOnlyList<MeshRenderer> Pools { get; init; } = [];

    // Retinting every mesh makes each one be placed afresh, so the light moves in steps too small to see.
    private const float Steps = 48;

    // People, vehicles and bought items come and go, so every mesh of the level that shows up takes the light. One
    // tinted for its own sake (the ghost of an item not yet bought) keeps its tint; its alpha is never touched.
    private readonly HashSet<MeshRenderer> _lit = new(ReferenceEqualityComparer.Instance);
    private HashSet<MeshRenderer>? _lamps;
    private float _applied = -1;
    private int _seen = -1;
    private Color _tint = Color.White;

    public float Progress { get; private set; } = 1;

    /// <summary>The colour that the level's meshes are lit with now.</summary>
    public Color Light => _tint;

    /// <param name="progressValue">0 is midnight, 1 midday.</param>
    public void Tick(float progressValue)
    {
        Progress = MathX.Clamp01(progressValue);
        var step = MathF.Round(Progress * Steps) / Steps;
        if (step == _applied)
        {
            Relight();
            return;
        }

        _applied = step;
        _tint = Color.Lerp(MidNightColor, MidDayColor, step);
        var dark = MathX.Clamp01((0.55f - step) / 0.3f);
        foreach (var lamp in Lamps) lamp.Glow = LampGlow.WithAlpha(LampGlow.A * dark);
        foreach (var pool in Pools) pool.Tint = Color.White.WithAlpha(dark);
        if (Ground is { } ground) Camera.Main?.Background = ground * _tint;
        _seen = -1;
        Relight();
    }

    /// <summary>Lights what has shown up since the light last changed.</summary>
    public void Relight()
    {
        if (MeshRenderer.Live.Count == _seen) return;
        _seen = MeshRenderer.Live.Count;
        _lamps ??= new HashSet<MeshRenderer>(Lamps.Concat(Pools), ReferenceEqualityComparer.Instance);
        foreach (var renderer in MeshRenderer.Live)
        {
            if (renderer.Node.Scene != Scene || _lamps.Contains(renderer)) continue;
            var tint = renderer.Tint;
            if (!_lit.Contains(renderer))
            {
                if (tint.R != 1 || tint.G != 1 || tint.B != 1) continue;
                _lit.Add(renderer);
            }

            if (tint.R != _tint.R || tint.G != _tint.G || tint.B != _tint.B) renderer.Tint = _tint.WithAlpha(tint.A);
        }
    }
}
