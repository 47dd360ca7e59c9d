namespace Dravo.Game.Missions;

/// <summary>Lets the main camera be dragged, or sent, around an area.</summary>
public sealed class CameraCtrl : Component
{
    /// <summary>World units for a drag as long as the screen is high.</summary>
    private const float DragReach = 30;

    private Vector2 m_vDestPos;
    private Vector2 halfArea = new(10);

    [Kept(KeptFor.Interface)]
    public void SetCameraMoveArea(Vector2 size) => halfArea = size;

    public static readonly Message<Vector3> SetDestPosMessage = new(nameof(SetDestPos));

    [Message]
    public void SetDestPos(Vector3 position)
    {
        m_vDestPos = position.AsVector2();
        Place();
    }

    public static readonly Message<Vector2> DragEventMessage = new(nameof(DragEvent));

    [Message]
    public void DragEvent(Vector2 delta) => m_vDestPos -= delta / Screen.Height * DragReach;

    protected override void OnFrame() => Place();

    private void Place()
    {
        m_vDestPos = Vector2.Clamp(m_vDestPos, -halfArea, halfArea);
        Owner.Position = new Vector3(m_vDestPos, Owner.Position.Z);
    }
}
