namespace Dravo.Game.Ui;

/// <summary>
/// Plays its object's picture as a sheet of frames, left to right and then top to bottom; beneath an ambient motion,
/// turning to the next only at that motion's steps.
/// </summary>
public sealed class uv_animation : Component
{
    private int m_nCurIndex;
    private float m_ftTime = float.NegativeInfinity;
    private AmbientMotion? ambient;
    private float waited;

    public bool m_bLoop { get; set; } = true;
    public float m_ftFrameTime { get; set; } = 0.1f;

    /// <summary>Columns.</summary>
    public int m_nX { get; set; } = 1;

    /// <summary>Rows.</summary>
    public int m_nY { get; set; } = 1;

    private int FrameCount => m_nX * m_nY;

    protected override void OnStart()
    {
        ambient = Owner.FindAbove<AmbientMotion>();
        Show(0);
    }

    protected override void OnFrame()
    {
        if (!AmbientMotion.Moves(ambient, DeltaTime, ref waited, out _) || Now <= m_ftTime + m_ftFrameTime)
            return;
        m_ftTime = Now;
        Show(m_bLoop ? (m_nCurIndex + 1) % FrameCount : m_nCurIndex + 1);
    }

    private void Show(int frame)
    {
        var sheet = Owner.Get<Picture>();
        m_nCurIndex = frame;
        if (frame >= FrameCount)
        {
            sheet.Enabled = Enabled = false;
            return;
        }
        var size = new Vector2(1f / m_nX, 1f / m_nY);
        var corner = size * new Vector2(frame % m_nX, m_nY - 1 - frame / m_nX);
        sheet.Region = Rect.Between(corner, corner + size);
    }
}
