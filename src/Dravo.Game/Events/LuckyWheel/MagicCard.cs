namespace Dravo.Game.Events;

/// <summary>A card of the wheel's scene that keeps to the place of a marker; "Reset" takes its picture away.</summary>
public sealed class MagicCard : Component
{
    public SceneObject m_PosObj { get; set; } = null!;

    public SceneObject m_ItemObj { get; set; } = null!;

    /// <summary>The empty picture that "Reset" puts on the card.</summary>
    public string? m_tNull { get; set; }

    /// <summary>The card's size at its marker; kept as the scene gives it.</summary>
    public Vector3 m_vItemScale { get; set; } = new(0.4f, 0.4f, 1);

    public static readonly Message<int> SetAttireIDMessage = new(nameof(SetAttireID));

    protected override void OnFrame() => Owner.Position = m_PosObj.Position;

    [Message]
    public void Reset() => m_ItemObj.Get<Picture>().Sprite = m_tNull;

    /// <summary>A card of the wheel shows no cloth of its own.</summary>
    [Message]
    public void SetAttireID(int id) { }
}

/// <summary>A dial that grows to its full size on "Reset" and shrinks away on "Scale_Reduce", easing every frame.</summary>
public sealed class MagicDial : Component
{
    private const float Ease = 7;

    private Vector3 m_vCurScale;
    private Vector3 m_vDestScale;

    public static readonly Message ScaleReduceMessage = new(nameof(Scale_Reduce));

    protected override void OnFrame()
    {
        m_vCurScale = Vector3.Lerp(m_vCurScale, m_vDestScale, DeltaTime * Ease);
        Owner.LocalScale = m_vCurScale;
    }

    [Message]
    public void Reset()
    {
        m_vCurScale = m_vDestScale = Vector3.One;
        Owner.LocalScale = m_vCurScale;
    }

    [Message]
    public void Scale_Reduce()
    {
        (m_vCurScale, m_vDestScale) = (Vector3.One, Vector3.Zero);
        Owner.LocalScale = m_vCurScale;
    }
}
