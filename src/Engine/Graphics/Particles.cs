using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>Small pictures thrown from the node: confetti, sparkles, bubbles, drops. Distances are in pixels.</summary>
public sealed class Particles : Drawable
{
    /// <summary>The shares of its life that a particle takes to grow in and to shrink away.</summary>
    private const float GrowShare = 0.12f, ShrinkShare = 0.3f;

    private readonly List<Particle> _alive = [];
    private float _emittingFor;
    private float _owed;

    public required IReadOnlyList<Picture> Pictures { get; set; }

    /// <summary>How many are thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>How many follow each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>The size of the box round the node in which they start.</summary>
    public Vec Source { get; set; }

    public Spread Life { get; set; } = 1;

    public Spread Direction { get; set; } = (0, 360);

    public Spread Speed { get; set; } = 200;

    public Spread Scale { get; set; } = 1;

    /// <summary>Degrees a second. Particles that spin also start at any angle.</summary>
    public Spread Spin { get; set; }

    /// <summary>The pull downwards; negative makes them rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast the air slows them; 0 is not at all.</summary>
    public float Drag { get; set; }

    /// <summary>The tint of those thrown from now on.</summary>
    public Colour StartColour { get; set; } = Colour.White;

    public bool IsPlaying => _emittingFor > 0 || _alive.Count > 0;

    private protected override Area PixelBounds => Area.Around(Vec.Zero, Source);

    public void Play()
    {
        _emittingFor = Rate > 0 ? Duration : 0;
        for (var i = 0; i < Burst; i++) Emit();
    }

    /// <summary>Throws no more; those in the air live out their time.</summary>
    public void Stop() => _emittingFor = 0;

    public void Clear()
    {
        Stop();
        if (_alive.Count > 0) Looks.Changed();
        _alive.Clear();
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled() => Clear();

    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        if (_alive.Count > 0) Looks.Changed();
        if (_emittingFor > 0)
        {
            _emittingFor -= seconds;
            for (_owed += Rate * seconds; _owed >= 1; _owed--) Emit();
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(_alive))
        {
            particle.Age += seconds / particle.Life;
            particle.Velocity = (particle.Velocity - new Vec(0, Gravity * seconds)) * MathF.Exp(-Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        _alive.RemoveAll(static particle => particle.Age >= 1);
    }

    internal override void Paint(Painter painter, in Matrix3x2 toWindow, Colour colour)
    {
        foreach (var particle in _alive)
        {
            var size = Math.Min(Ease.OutQuad.At(particle.Age / GrowShare), Ease.OutQuad.At((1 - particle.Age) / ShrinkShare));
            var pose = Matrix3x2.CreateScale(particle.Scale * size)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(-particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position.X, -particle.Position.Y);
            var (r, g, b, a) = particle.Colour;
            painter.Draw(particle.Picture, pose * toWindow, new(r * colour.R, g * colour.G, b * colour.B, a * colour.A));
        }
    }

    private void Emit()
    {
        Looks.Changed();
        _alive.Add(new Particle
        {
            Picture = Dice.Pick(Pictures),
            Colour = StartColour,
            Position = PixelBounds.At((Dice.Range(0f, 1f), Dice.Range(0f, 1f))),
            Velocity = Vec.Towards(Direction.Draw()) * Speed.Draw(),
            Angle = Spin == default ? 0 : Dice.Range(0f, 360f),
            Spin = Spin.Draw(),
            Scale = Scale.Draw(),
            Life = Life.Draw(),
        });
    }

    private struct Particle
    {
        public Picture Picture;
        public Colour Colour;
        public Vec Position, Velocity;
        public float Angle, Spin, Scale, Life, Age;
    }
}
