namespace Dravo.Game.Ui;

/// <summary>A stamp that drops onto the screen and shakes when it lands.</summary>
public sealed class ScoreResult : Component
{
    private const float DropScale = 5;
    private const float Rate = 22;

    private Vector3 m_vScale;
    private bool m_bShake;

    [Message]
    public void Reset()
    {
        Owner.LocalScale = m_vScale = new Vector3(DropScale);
        m_bShake = false;
    }

    protected override void OnFrame()
    {
        Owner.LocalScale = m_vScale = Maths.Lerp(m_vScale, Vector3.One, Rate * DeltaTime);
        if (m_bShake || !m_vScale.X.IsNear(1))
            return;
        m_bShake = true;
        Owner.Send(ShakeAnim.ShakeStartMessage);
    }
}

/// <summary>Jumps up and down every frame, less and less, for half a second.</summary>
public sealed class ShakeAnim : Component
{
    private const float Seconds = 0.5f;
    private const float ReachPerSecondLeft = 0.02f;

    private Vector3 m_vInitPos;
    private int m_nDir = 1;
    private float m_ftDuration;

    public static readonly Message ShakeStartMessage = new(nameof(ShakeStart));

    [Message]
    public void ShakeStart() => (m_vInitPos, m_nDir, m_ftDuration) = (Owner.Position, 1, Seconds);

    protected override void OnFrame()
    {
        if (m_ftDuration == 0)
            return;
        m_ftDuration = Math.Max(0, m_ftDuration - DeltaTime);
        m_nDir = -m_nDir;
        Owner.Position = m_vInitPos + Vector3.UnitY * (m_nDir * m_ftDuration * ReachPerSecondLeft);
    }
}

/// <summary>Scatters a number of stars around a result, half a second apart.</summary>
public sealed class ScoreStar : Emitter
{
    private int m_nNum;

    public ScoreStar() => m_ftInterval = 0.5f;

    [Kept(KeptFor.Interface)]
    public void SetNum(int nNum) => (m_nNum, m_ftLastTime) = (nNum, LongAgo);

    protected override void Emit()
    {
        if (m_nNum <= 0)
            return;
        m_nNum--;
        base.Emit();
        Owner.Children[^1].Position += new Vector3(App.Random.Range(-0.5f, 0.5f), App.Random.Range(-0.1f, 0.1f), 0);
    }
}

/// <summary>Grows from its normal size to a scale.</summary>
public sealed class ScaleAdd : Component
{
    private Vector3 m_vScale = Vector3.One;

    public Vector3 m_vDestScale { get; set; }
    public float m_ftRate { get; set; } = 20;

    protected override void OnFrame() =>
        Owner.LocalScale = m_vScale = Maths.MoveTowards(m_vScale, m_vDestScale, m_ftRate * DeltaTime);
}
