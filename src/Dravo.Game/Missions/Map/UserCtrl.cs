/*
 * Switches a figure between four pictures, walking or standing to either side, with one shown at a
 * time. The last direction is remembered so that a repeated one does nothing and Stop knows which
 * way to face.
 */
namespace Dravo.Game.Missions;

/// <summary>A figure that walks or stands, facing left or right.</summary>
public sealed class UserCtrl : Component
{
    public const int WalkLeft = 0;
    public const int WalkRight = 1;
    public const int StandLeft = 4;
    public const int StandRight = 5;

    private const int NoPose = 99;

    private int m_nMoveDir = NoPose;

    public SceneObject m_Left { get; set; } = null!;
    public SceneObject m_Left_Idle { get; set; } = null!;
    public SceneObject m_Right { get; set; } = null!;
    public SceneObject m_Right_Idle { get; set; } = null!;

    [Kept(KeptFor.Interface)]
    public void Init(MissionMoveTo moveTo) { }

    [Message]
    public void Reset()
    {
        // Forgetting the pose first gets StandRight past the equality check, so the pictures are
        // set again even if it was the last pose.
        m_nMoveDir = NoPose;
        SetMoveDir(StandRight);
    }

    public void SetMoveDir(int direction)
    {
        if (direction == m_nMoveDir)
            return;
        m_nMoveDir = direction;
        // Any other number is remembered but leaves the pictures unchanged.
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
