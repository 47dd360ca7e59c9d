namespace Dravo.Game.Ui;

/// <summary>Shows a list element's content only while the element is near the list's centre.</summary>
public sealed class AutoHide : Component
{
    private const int ReferenceWidth = 720;
    private const float OtherWidthScale = 0.83f;

    public bool m_bHCompare { get; set; }
    public bool m_bVCompare { get; set; } = true;
    public SceneObject? m_Obj { get; set; }

    /// <summary>In world units, as is <see cref="m_ftDistance"/>.</summary>
    public Vector3 m_vCenter { get; set; }

    public float m_ftDistance { get; set; } = 1.2f;
    public bool m_bShow { get; private set; }

    /// <summary>Layout units by which the element moves right on a screen of another width.</summary>
    public float restPosVal { get; set; } = 70;

    public bool restScale { get; set; } = true;

    [Message]
    public void Close()
    {
        m_bShow = false;
        m_Obj?.Active = false;
    }

    protected override void OnStart()
    {
        if (Screen.Size.X == ReferenceWidth)
            return;
        if (restScale)
            Owner.LocalScale *= OtherWidthScale;
        Owner.LocalPosition += Vector3.UnitX * restPosVal;
    }

    protected override void OnFrame()
    {
        var away = Vector3.Abs(Owner.Position - m_vCenter);
        var isNear = (m_bHCompare ? away.X : away.Y) <= m_ftDistance;
        if (isNear == m_bShow || !(m_bHCompare || m_bVCompare))
            return;
        m_bShow = isNear;
        // What the element shows must be active to hear it, and still active to hear that it goes.
        if (isNear)
            m_Obj?.Active = true;
        Owner.Send(isNear ? Messages.ShowElement : Messages.HideElement);
        Owner.Send(isNear ? Messages.ShowChangeIcon : Messages.HideChangeIcon);
        if (!isNear)
            m_Obj?.Active = false;
    }
}
