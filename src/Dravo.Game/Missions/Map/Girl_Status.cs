namespace Dravo.Game;

/// <summary>The figure on the map: the way she faces, and the bubble or sign over her head.</summary>
public sealed class Girl_Status : Component
{
    public SceneObject m_Normal_Obj = null!;
    public SceneObject m_Switch_Last_Obj = null!;
    public SceneObject m_Switch_Next_Obj = null!;
    public UserCtrl Poses = null!;

    [Message]
    public void Reset()
    {
        Poses.Reset();
        Hide_Girl_UI();
        Show_Girl_UI();
    }

    [Message]
    public void Girl_Left() => Poses.SetMoveDir(UserCtrl.WalkLeft);

    [Message]
    public void Girl_Right() => Poses.SetMoveDir(UserCtrl.WalkRight);

    [Message]
    public void Hide_Girl_UI() => m_Normal_Obj.Active = m_Switch_Last_Obj.Active = m_Switch_Next_Obj.Active = false;

    [Message]
    public void Show_Girl_UI()
    {
        Poses.Stop();
        if (GameData.CurrentPoint is not { } point)
            return;
        m_Normal_Obj.Active = !point.IsSwitch;
        m_Normal_Obj.Broadcast("RefreshNewbie");

        // The last map's road ends at a point that leads nowhere.
        var leadsOn = point.IsSwitch && point.Destination is not null;
        m_Switch_Next_Obj.Active = leadsOn && point.nToWhere > point.nMap;
        m_Switch_Last_Obj.Active = leadsOn && point.nToWhere < point.nMap;
    }
}

/// <summary>A figure that walks or stands, facing left or right.</summary>
public sealed class UserCtrl : Component
{
    public const int WalkLeft = 0;
    public const int WalkRight = 1;
    public const int StandLeft = 4;
    public const int StandRight = 5;

    private const int NoPose = 99;

    private int m_nMoveDir = NoPose;

    public SceneObject m_Left = null!;
    public SceneObject m_Left_Idle = null!;
    public SceneObject m_Right = null!;
    public SceneObject m_Right_Idle = null!;

    public void Init(MissionMoveTo moveTo) { }

    [Message]
    public void Reset()
    {
        m_nMoveDir = NoPose;
        SetMoveDir(StandRight);
    }

    public void SetMoveDir(int direction)
    {
        if (direction == m_nMoveDir)
            return;
        m_nMoveDir = direction;
        if (direction is not (WalkLeft or WalkRight or StandLeft or StandRight))
            return;
        m_Left.Active = direction == WalkLeft;
        m_Right.Active = direction == WalkRight;
        m_Left_Idle.Active = direction == StandLeft;
        m_Right_Idle.Active = direction == StandRight;
    }

    public void Stop()
    {
        if (m_nMoveDir is WalkLeft or WalkRight)
            SetMoveDir(m_nMoveDir == WalkLeft ? StandLeft : StandRight);
    }
}

public sealed record MissionMoveTo(int nPosIndex, MissionPoint missionData);

/// <summary>The sign that leads from the end of a road to the neighbouring map.</summary>
public sealed class ToSwitchMap : Component
{
    protected override void OnClick()
    {
        if (GameData.CurrentPoint?.Destination is not null)
            Windows.Tell(WorldMap.Name, "Map_Switch");
    }
}
