namespace Dravo.Game.Ui;

/// <summary>Pops its object in, and out again. Closing ends by hiding the parent, so it belongs on a window's child.</summary>
public sealed class UIScale : Component
{
    private const float Swollen = 1.2f;
    private const float Rate = 12;

    private Vector3 m_vScale;
    private bool m_bOpen = true;
    private bool hasSwollen;

    [Message]
    public void ScaleStart() => (m_vScale, m_bOpen, hasSwollen) = (Vector3.Zero, true, false);

    [Message]
    public void ScaleEnd() => (m_vScale, m_bOpen, hasSwollen) = (Vector3.One, false, false);

    protected override void OnFrame()
    {
        if (hasSwollen && !m_bOpen && m_vScale.IsNear(Vector3.Zero))
            Owner.Parent?.Active = false;
        hasSwollen |= m_vScale.IsNear(new Vector3(Swollen));
        var settled = m_bOpen ? 1 : 0;
        var target = new Vector3(hasSwollen ? settled : Swollen);
        Owner.LocalScale = m_vScale = Maths.MoveTowards(m_vScale, target, Rate * DeltaTime);
    }
}

/// <summary>Hides the animated objects below it at first, and shows them together after a while.</summary>
public sealed class LateShowAnimator : Component
{
    private List<Animator> amtorList = [];

    public float lateTime { get; set; } = 0.5f;

    public void ShowAnimator() => amtorList.ForEach(animator => animator.Owner.Active = true);

    protected override void OnStart()
    {
        amtorList = Owner.FindAll<Animator>().FindAll(animator => animator.Owner.ActiveInTree);
        amtorList.ForEach(animator => animator.Owner.Active = false);
        if (amtorList.Count > 0)
            After(lateTime, ShowAnimator);
    }
}
