namespace Dravo.Game.Shop;

/// <summary>Where a coin is: in the air, lying on the floor, or on its way into the takings.</summary>
public enum CoinState
{
    Falling,
    Lying,
    Collected,
}

/// <summary>
/// A coin of the takings: it springs from a counter, spins as it falls, bounces on the floor and lies there until she
/// taps it or it has lain a moment, then flies up into the shop's sign.
/// </summary>
public sealed class CoinMove : Component
{
    private const float Gravity = -30;
    private const float Bounciness = 0.4f;
    private const float Friction = 0.6f;
    private const int Bounces = 2;
    private const float LieSeconds = 1.2f;
    private const float CollectAcceleration = 40;
    private const float Arrived = 0.3f;
    private const float NarrowestTurn = 0.3f;

    /// <summary>Whether it turns over as it falls; a little stack of coins does not.</summary>
    public bool m_bSpin { get; set; } = true;

    public CoinState m_nState { get; private set; } = CoinState.Falling;
    public Vector3 m_vSpeed { get; private set; }
    public float m_ftGround { get; private set; }
    public Vector3 m_vPurse { get; private set; }

    /// <summary>How long it has lain, less its turn in the queue of coins.</summary>
    public float m_ftLain { get; private set; }

    private int bouncesLeft = Bounces;
    private float turn;
    private float turnSpeed;

    /// <summary>Throws the coin from where it stands, to land at the height of <paramref name="ground"/>.</summary>
    public void Launch(Vector3 speed, float ground, Vector3 purse, float queue)
    {
        (m_vSpeed, m_ftGround, m_vPurse, m_ftLain) = (speed, ground, purse, -queue);
        turnSpeed = speed.X * 4;
    }

    protected override void OnPress(bool pressed)
    {
        if (pressed && m_nState == CoinState.Lying)
            m_nState = CoinState.Collected;
    }

    protected override void OnFrame()
    {
        switch (m_nState)
        {
            case CoinState.Falling:
                Fall();
                break;
            case CoinState.Lying:
                m_ftLain += DeltaTime;
                if (m_ftLain >= LieSeconds)
                    m_nState = CoinState.Collected;
                break;
            case CoinState.Collected:
                FlyToPurse();
                break;
        }
    }

    private void Fall()
    {
        var speed = m_vSpeed with { Y = m_vSpeed.Y + Gravity * DeltaTime };
        var at = Owner.LocalPosition + speed * DeltaTime;
        if (at.Y <= m_ftGround && speed.Y < 0)
        {
            at.Y = m_ftGround;
            speed = bouncesLeft-- > 0 ? new Vector3(speed.X * Friction, -speed.Y * Bounciness, 0) : Vector3.Zero;
            if (speed == Vector3.Zero)
                m_nState = CoinState.Lying;
        }
        (Owner.LocalPosition, m_vSpeed) = (at, speed);
        if (m_bSpin)
            Spin(m_nState == CoinState.Falling);
    }

    /// <summary>Shows the coin edge-on and face-on in turn, and face-on once it lies.</summary>
    private void Spin(bool turning)
    {
        turn = turning ? turn + turnSpeed * DeltaTime : 0;
        var width = Math.Max(NarrowestTurn, MathF.Abs(MathF.Cos(turn)));
        Owner.LocalScale = Owner.LocalScale with { X = width };
    }

    private void FlyToPurse()
    {
        var way = m_vPurse - Owner.LocalPosition;
        var speed = m_vSpeed.Length() + CollectAcceleration * DeltaTime;
        if (way.Length() <= Math.Max(Arrived, speed * DeltaTime))
        {
            Owner.Destroy();
            return;
        }
        m_vSpeed = Vector3.Normalize(way) * speed;
        Owner.LocalPosition += m_vSpeed * DeltaTime;
    }
}
