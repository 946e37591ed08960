using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brassvale.Engine;

public enum ParticleShape { Circle, Confetti, Sparkle }

/// <summary>
/// Throws sprites or shapes from its middle, on a canvas or in a world panel. It takes no room. Lengths are canvas units
/// with y up; a pair is a range that each particle draws from.
/// </summary>
public class UiParticles : UiNode, IUpdatable
{
    private const int Limit = 300;

    private static readonly SKPath SparklePath =
        SKPath.ParseSvgPathData("M0 -.5Q.07 -.07 .5 0Q.07 .07 0 .5Q-.07 .07 -.5 0Q-.07 -.07 0 -.5Z");

    private readonly List<Particle> _particles = [];
    private float _emitting, _owed;

    public UiParticles() => this.At(Anchors.Center);

    /// <summary>When set, drawn instead of the shape.</summary>
    public string? SpriteName { get; set; }
    public ParticleShape Shape { get; set; }
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Thrown each second, for <see cref="Duration"/> after <see cref="Play"/>.</summary>
    public float Rate { get; set; }
    public float Duration { get; set; } = float.PositiveInfinity;
    public bool PlayOnEnable { get; set; }
    public (float Min, float Max) Lifetime { get; set; } = (0.5f, 0.9f);
    public (float Min, float Max) Speed { get; set; } = (200, 500);
    public (float Min, float Max) ParticleSize { get; set; } = (24, 48);

    /// <summary>Degrees anticlockwise from the right, and the width of the fan round it.</summary>
    public float Direction { get; set; } = 90;
    public float Spread { get; set; } = 360;

    /// <summary>The box that particles start in.</summary>
    public Vector2 Area { get; set; }
    public float Gravity { get; set; }

    /// <summary>The rate at which speed decays.</summary>
    public float Damping { get; set; }

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>The size at the end of life against that at the start.</summary>
    public float EndScale { get; set; } = 1;

    public bool IsPlaying => _emitting > 0 || _particles.Count > 0;

    public void Play()
    {
        _emitting = Rate > 0 ? Duration : 0;
        Emit(Burst);
    }

    public void Stop(bool clear = false)
    {
        _emitting = 0;
        if (clear) _particles.Clear();
    }

    public void Emit(int count)
    {
        var random = Rng.Cosmetic;
        for (var i = 0; i < count && _particles.Count < Limit; i++)
        {
            var (sin, cos) = MathF.SinCos((Direction + random.Range(-Spread, Spread) / 2) * MathX.DegToRad);
            _particles.Add(new Particle
            {
                Position = Area * new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)),
                Velocity = new Vector2(cos, sin) * random.Range(Speed.Min, Speed.Max),
                Life = random.Range(Lifetime.Min, Lifetime.Max),
                Size = random.Range(ParticleSize.Min, ParticleSize.Max),
                Spin = random.Range(-Spin, Spin),
                Color = Colors[random.Next(Colors.Length)],
            });
        }
    }

    public void Update(float deltaTime)
    {
        if (_emitting > 0)
        {
            _emitting -= deltaTime;
            _owed += Rate * deltaTime;
            Emit((int)_owed);
            _owed %= 1;
        }

        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            ref var particle = ref CollectionsMarshal.AsSpan(_particles)[i];
            particle.Velocity = particle.Velocity * MathF.Max(1 - Damping * deltaTime, 0) - new Vector2(0, Gravity * deltaTime);
            particle.Position += particle.Velocity * deltaTime;
            if ((particle.Age += deltaTime) >= particle.Life) _particles.RemoveAt(i);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop(clear: true);

    protected internal override void Draw(UiPainter painter)
    {
        var sprite = SpriteName is null ? null : Sprites.Find(SpriteName);
        foreach (var particle in _particles)
        {
            var age = particle.Age / particle.Life;
            var size = particle.Size * MathX.Lerp(1, EndScale, age) * MathX.Clamp01(0.3f + age * 6);
            var color = particle.Color.WithAlpha(particle.Color.A * MathX.Clamp01((1 - age) * 3));
            painter.PushTransform(Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(particle.Spin * particle.Age * MathF.PI / 180)
                                  * Matrix3x2.CreateTranslation(painter.Size.X / 2 + particle.Position.X, painter.Size.Y / 2 - particle.Position.Y));
            if (sprite != null)
                painter.DrawSprite(sprite, SKRect.Create(-sprite.Aspect / 2, -0.5f, sprite.Aspect, 1), color,
                    ParticleSize.Max * painter.Scale);
            else if (Shape == ParticleShape.Circle) painter.DrawCircle(0, 0, 0.5f, painter.Fill(color));
            else if (Shape == ParticleShape.Sparkle) painter.DrawPath(SparklePath, painter.Fill(color));
            else painter.DrawRect(SKRect.Create(-0.5f, -0.3f, 1, Flutter(particle)), painter.Fill(color));
            painter.PopTransform();
        }
    }

    /// <summary>The height of a scrap of paper as it tumbles.</summary>
    private static float Flutter(in Particle particle) => 0.1f + 0.5f * MathF.Abs(MathF.Sin(particle.Age * 7 + particle.Size));

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Spin;
        public Color Color;
    }
}
