/*
 * Sets the poses of the figure on the map and shows at most one of three bubbles for the point she
 * stands on. Map_Ctrl drives it by messages: a walk hides the bubbles and turns her each frame,
 * and her arrival stops the pose and brings up the bubble that fits.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>The figure on the map: the way she faces, and the bubble or sign over her head.</summary>
public sealed class Girl_Status : Component
{
    public SceneObject m_Normal_Obj { get; set; } = null!;
    public SceneObject m_Switch_Last_Obj { get; set; } = null!;
    public SceneObject m_Switch_Next_Obj { get; set; } = null!;
    public UserCtrl Poses { get; set; } = null!;

    [Message]
    public void Reset()
    {
        Poses.Reset();
        Hide_Girl_UI();
        Show_Girl_UI();
    }

    public static readonly Message GirlLeftMessage = new(nameof(Girl_Left));

    [Message]
    public void Girl_Left() => Poses.SetMoveDir(UserCtrl.WalkLeft);

    public static readonly Message GirlRightMessage = new(nameof(Girl_Right));

    [Message]
    public void Girl_Right() => Poses.SetMoveDir(UserCtrl.WalkRight);

    public static readonly Message HideGirlUIMessage = new(nameof(Hide_Girl_UI));

    [Message]
    public void Hide_Girl_UI() => m_Normal_Obj.Active = m_Switch_Last_Obj.Active = m_Switch_Next_Obj.Active = false;

    public static readonly Message ShowGirlUIMessage = new(nameof(Show_Girl_UI));

    [Message]
    public void Show_Girl_UI()
    {
        // Comes before the check, so she stands still even without a current point; the bubbles
        // then keep the state they had.
        Poses.Stop();
        if (GameData.CurrentPoint is not { } point)
            return;
        m_Normal_Obj.Active = !point.IsSwitch;
        m_Normal_Obj.Broadcast(Messages.RefreshNewbie);

        // The last map's road ends at a point that leads nowhere.
        var leadsOn = point.IsSwitch && point.Destination is not null;
        // On map 2, a switch point to map 3 shows the next sign and one to map 1 the last sign.
        m_Switch_Next_Obj.Active = leadsOn && point.nToWhere > point.nMap;
        m_Switch_Last_Obj.Active = leadsOn && point.nToWhere < point.nMap;
    }
}
