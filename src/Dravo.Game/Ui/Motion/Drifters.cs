namespace Dravo.Game.Ui;

public sealed class selfRotate : Component
{
    private AmbientMotion? ambient;
    private float waited;

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 m_vRate { get; set; }

    protected override void OnStart() => ambient = Owner.FindAbove<AmbientMotion>();

    protected override void OnFrame()
    {
        if (AmbientMotion.Moves(ambient, DeltaTime, ref waited, out var seconds))
            Owner.LocalAngles += m_vRate * seconds;
    }
}

/// <summary>Floats up by one world unit and stops.</summary>
public sealed class NumMove : Component
{
    private const float Speed = 5;

    private Vector3 m_vDestPos;

    protected override void OnStart() => m_vDestPos = Owner.Position + Vector3.UnitY;

    protected override void OnFrame() =>
        Owner.Position = Maths.MoveTowards(Owner.Position, m_vDestPos, Speed * DeltaTime);
}

/// <summary>Bobs down and up at a steady speed, once in four seconds; beneath an ambient motion, at its steps.</summary>
public sealed class GemAnim : Component
{
    private const float Reach = 0.1f;

    private Vector3 m_vInitPos;
    private float m_ftTime;
    private AmbientMotion? ambient;
    private float waited;

    protected override void OnStart() =>
        (m_vInitPos, m_ftTime, ambient) = (Owner.Position, Now, Owner.FindAbove<AmbientMotion>());

    protected override void OnFrame()
    {
        if (!AmbientMotion.Moves(ambient, DeltaTime, ref waited, out _))
            return;
        var height = ((Now - m_ftTime) % 4) switch
        {
            < 1 and var u => -u,
            < 3 and var u => u - 2,
            var u => 4 - u,
        };
        Owner.Position = m_vInitPos + Vector3.UnitY * (height * Reach);
    }
}

/// <summary>
/// Scrolls a strip to the left without end; beneath an ambient motion, at its steps. Positions are in world units.
/// </summary>
public sealed class bgMove : Component
{
    private AmbientMotion? ambient;
    private float waited;

    public SceneObject obj { get; set; } = null!;
    public Vector3 intPosition { get; set; }
    public Vector3 startPosition { get; set; }
    public Vector3 overPosition { get; set; }
    public float speed { get; set; }

    protected override void OnStart() => (obj.Position, ambient) = (intPosition, Owner.FindAbove<AmbientMotion>());

    protected override void OnFrame()
    {
        if (!AmbientMotion.Moves(ambient, DeltaTime, ref waited, out var seconds))
            return;
        obj.Position -= Vector3.UnitX * (speed * seconds);
        if (obj.Position.X < overPosition.X)
            obj.Position = startPosition;
    }
}
