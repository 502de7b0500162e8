using System.Runtime.InteropServices;
using Tavrolin.Engine.Animation;

namespace Tavrolin.Engine.Graphics;

/// <summary>
/// Small copies of a sprite that start anywhere in the node's rectangle, fly, turn and fade. It plays whenever it is
/// activated, unless told otherwise.
/// </summary>
public sealed class Particles : Node
{
    private readonly List<Particle> _particles = [];
    private readonly Sprite _sprite;
    private readonly SKColor[] _colors;
    private readonly Stamp[] _stamps;
    private float _owed;
    private bool _emitting;

    /// <summary>Each particle is tinted with one of the colours, if any are given.</summary>
    public Particles(Sprite sprite, params SKColor[] colors)
    {
        _sprite = sprite;
        _colors = colors is [] ? [SKColors.White] : colors;
        _stamps = Array.ConvertAll(_colors, _ => new Stamp());
        Attach(new Mover(this));
    }

    /// <summary>How many start at once on <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>How many start each second, until <see cref="Stop"/>.</summary>
    public float Rate { get; set; }

    public float Lifetime { get; set; } = 1.5f;

    /// <summary>The width of the largest particles.</summary>
    public float ParticleSize { get; set; } = 40;

    /// <summary>The speed of the fastest, in units a second.</summary>
    public float Speed { get; set; } = 400;

    /// <summary>Where they fly, in degrees anticlockwise from the right.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan around <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; set; } = 360;

    public float Gravity { get; set; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; set; } = 180;

    public bool PlaysOnActivation { get; set; } = true;

    public int Count => _particles.Count;

    public void Play()
    {
        _emitting = true;
        _owed = Burst;
    }

    /// <summary>Starts no more; those in the air live on.</summary>
    public void Stop() => (_emitting, _owed) = (false, 0);

    protected override void OnActivityChanged()
    {
        _particles.Clear();
        if (!IsActiveInTree) Stop();
        else if (PlaysOnActivation) Play();
    }

    protected override void Draw(in DrawContext context)
    {
        var half = _sprite.Size * (ParticleSize / _sprite.Size.X / 2);
        foreach (var particle in _particles)
        {
            var presence = Math.Min(1, Math.Min(particle.Age * 10, (Lifetime - particle.Age) / Lifetime * 3));
            context.Canvas.Save();
            context.Canvas.Translate(particle.Position.X, particle.Position.Y);
            context.Canvas.RotateDegrees(particle.Spin * (particle.Age + 1));
            context.Canvas.Scale(particle.Scale);
            _stamps[particle.Shade].Draw(context with { Alpha = context.Alpha * Math.Max(0, presence) },
                _sprite, new(-half.X, -half.Y, half.X, half.Y), _colors[particle.Shade]);
            context.Canvas.Restore();
        }
    }

    private void Advance(float seconds)
    {
        if (_emitting) _owed += Rate * seconds;
        for (; _owed >= 1; _owed--) _particles.Add(Launch());
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity.Y += Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
        }

        while (_particles.Count > 0 && _particles[0].Age >= Lifetime) _particles.RemoveAt(0);
    }

    // Decoration does not roll the game's own dice: that would shift everything a seeded game draws afterwards.
    private Particle Launch()
    {
        var random = Random.Shared;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Direction + random.Between(-Spread, Spread) / 2));
        return new()
        {
            Position = Size * new Vector2(random.Between(0, 1), random.Between(0, 1)),
            Velocity = new Vector2(cos, -sin) * Speed * random.Between(0.35f, 1),
            Scale = random.Between(0.5f, 1),
            Spin = random.Between(-Spin, Spin),
            Shade = random.Next(_colors.Length),
        };
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Scale, Spin;
        public int Shade;
    }

    private sealed class Mover(Particles particles) : Behaviour
    {
        protected override void OnUpdate() => particles.Advance(Stage.Time.Delta);
    }
}
