using System.Runtime.InteropServices;

namespace Dravo.Engine.Animation;

/// <summary>Small pictures that are born inside the widget's box, drift, and fade. Units are local, times in seconds.</summary>
public sealed class Particles : Widget
{
    private const float FadeInShare = 0.15f;
    private const float FadeOutShare = 0.4f;

    private readonly List<Particle> alive = [];

    /// <summary>Its own source, so that decoration never changes what the game draws by lot.</summary>
    private Chance chance = null!;
    private float owed;

    /// <summary>The time on the run's clock of the step they last moved on at.</summary>
    private float? steppedAt;

    /// <summary>Counts each step and each start, which are what change their drawing while they step.</summary>
    private int steps;

    public string Sprite { get; set; } = "";

    /// <summary>How many appear at once on each activation.</summary>
    public int Burst { get; set; }

    /// <summary>How many appear a second, for as long as the object is active.</summary>
    public float Rate { get; set; }

    public float Lifetime { get; set; } = 1;
    public float ParticleSize { get; set; } = 48;

    /// <summary>The top speed in a random direction.</summary>
    public float Scatter { get; set; }

    public Vector2 Drift { get; set; }
    public float Gravity { get; set; }

    /// <summary>The top rate of turning, in degrees a second.</summary>
    public float Spin { get; set; } = 90;

    /// <summary>How often they move on, for slow ones need not in every frame; 0 for every frame.</summary>
    public float StepsPerSecond { get; set; }

    public bool IsPlaying => Rate > 0 || alive.Count > 0;

    /// <summary>
    /// Whether they rest beneath a sheet, as the screen found in the frame before: ambient motion there stays as it
    /// was last shown, and so they stay where they were, or a frame drawn where something over them changed would
    /// show them moved on there and not elsewhere.
    /// </summary>
    internal bool Rests { get; set; }

    internal override bool OverflowsBox => true;

    internal override bool IsBlank => alive.Count == 0;

    internal override bool IsAmbient => Rate > 0;

    internal override float AmbientSteps => Steps.PerSecond(StepsPerSecond);

    internal override bool DrawsApart => true;

    /// <summary>Moving on in every frame they look different in each; in steps, only at each step.</summary>
    internal override int? Look => StepsPerSecond > 0 ? HashCode.Combine(steps, Sprite) : null;

    internal override Rect DrawnBox
    {
        get
        {
            var reach = StampReach(Owner.Run.Resources.Sprite(Sprite));
            var drawn = default(Rect);
            foreach (var particle in alive)
                drawn = drawn.Union(particle.Drawn(reach));
            return drawn;
        }
    }

    internal override void AddDrawnBoxes(List<Rect> boxes)
    {
        var reach = StampReach(Owner.Run.Resources.Sprite(Sprite));
        foreach (var particle in alive)
            boxes.Add(particle.Drawn(reach));
    }

    /// <summary>How far from its centre a sprite stamped a given width may reach, in widths, however it is turned.</summary>
    internal static float StampReach(Texture? texture) =>
        texture is null ? 0 : new Vector2(1, texture.Size.Y / texture.Size.X).Length() / 2;

    public void Restart()
    {
        steps++;
        alive.Clear();
        for (var i = 0; IsRunning && i < Burst; i++)
            Emit();
    }

    protected internal override void OnCreated() => chance = new Chance((int)Serial);

    protected internal override void OnEnabled()
    {
        Rests = false;
        Restart();
    }

    protected internal override void OnFrame()
    {
        if (Rests)
        {
            // Moving on again from where they rest, not by the time they rested.
            steppedAt = StepsPerSecond > 0 ? Steps.Held(Now, StepsPerSecond) : steppedAt;
            return;
        }
        var seconds = DeltaTime;
        if (StepsPerSecond > 0)
        {
            var step = Steps.Held(Now, StepsPerSecond);
            (seconds, steppedAt) = (step - (steppedAt ?? step - DeltaTime), step);
        }
        if (seconds <= 0)
            return;
        steps++;
        for (owed += Rate * seconds; owed >= 1; owed--)
            Emit();
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Velocity.Y -= Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds / Lifetime;
        }
        alive.RemoveAll(static particle => particle.Age >= 1);
    }

    internal override void Draw(Painter painter)
    {
        if (Owner.Run.Resources.Sprite(Sprite) is not { } texture)
            return;
        foreach (var particle in alive)
        {
            var strength = particle.Strength;
            painter.Stamp(
                texture,
                particle.Position,
                particle.Width,
                particle.Turn * particle.Age,
                Tint.Faded(strength)
            );
        }
    }

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(chance.Range(0, MathF.Tau));
        alive.Add(
            new Particle
            {
                Position = new Vector2(chance.Range(Box.Left, Box.Right), chance.Range(Box.Bottom, Box.Top)),
                Velocity = Drift + new Vector2(cos, sin) * Scatter * chance.Range(0.35f, 1),
                Size = ParticleSize * chance.Range(0.5f, 1),
                Turn = chance.Range(-Spin, Spin) * Lifetime,
            }
        );
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;

        /// <summary>Degrees turned in a whole life.</summary>
        public float Turn;

        /// <summary>From 0 at birth to 1.</summary>
        public float Age;

        /// <summary>From 0 to 1 as it fades in, and back to 0 as it fades out.</summary>
        public readonly float Strength => Math.Min(1, Math.Min(Age / FadeInShare, (1 - Age) / FadeOutShare));

        /// <summary>It grows to its full size as it fades in, and shrinks as it fades out.</summary>
        public readonly float Width => Size * (0.5f + Strength / 2);

        public readonly Rect Drawn(float reach) => Rect.Around(Position, new Vector2(2 * reach * Width));
    }
}
