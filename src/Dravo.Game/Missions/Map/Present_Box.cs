/*
 * Shows a roadside box shut until the player's furthest point reaches it, then open, and removes
 * it once its prize is recorded. Reset and each reply to an opening request end in SetElement,
 * which decides between these; a reveal delays that step.
 */
using Dravo.Game.Player;

namespace Dravo.Game.Missions;

/// <summary>A box beside the road, which can be opened once when its point is reached.</summary>
public sealed class Present_Box : Component
{
    private const float UnlockDelay = 3.5f;

    private RevealLock revealLock;

    public int m_nPresent_ID { get; set; }
    public int m_nPointID { get; set; }
    public SceneObject m_Effect_Obj { get; set; } = null!;

    /// <summary>The box while it can be opened.</summary>
    public SceneObject m_Box_Obj { get; set; } = null!;

    /// <summary>The box until then; it takes no taps.</summary>
    public SceneObject Shut { get; set; } = null!;

    /// <summary>
    /// Looked up on each read, so SetElement after a reply sees the record as it stands then.
    /// </summary>
    private OutpostHelper.OutpostCtx? Record => OutpostHelper.InStance.FindOutpostCtx(m_nPresent_ID);

    [Message]
    public void Reset()
    {
        if (MapHelper.InStance.FindMapMissionPoint(m_nPointID) is null || Record is null)
            Owner.Active = false;
        else
            SetElement();
    }

    [Message]
    public void ShowPoint(int point)
    {
        // Comes before the id check, so boxes at other points refuse taps during the reveal too.
        revealLock.Engage();
        if (point != m_nPointID)
            return;
        // The box is held shut for 3.5 seconds even though its point may already count as reached;
        // SetElement then opens it.
        Show(open: false);
        After(UnlockDelay, SetElement);
    }

    public void SelectOne()
    {
        if (revealLock.RefusesTap())
            return;
        m_Effect_Obj.Active = true;
        OutpostHelper.InStance.OnAskGetOutpost(
            m_nPresent_ID,
            reply =>
            {
                if (reply.Ok)
                    reply.Record<SCRetOutpostPrize>().prizes.ForEach(GameData.ShowItemGet);
                else
                    GameData.ShowNotice(reply.Result);
                SetElement();
            }
        );
    }

    private void SetElement()
    {
        var reached = PlayerHelper.InStance.nMaxActivePoint >= m_nPointID;
        // A prize other than 0 marks the box as already opened, so it disappears instead of
        // showing open.
        if (reached && Record is { prize: not 0 })
            Owner.Active = false;
        else
            Show(open: reached);
    }

    private void Show(bool open)
    {
        (m_Box_Obj.Active, Shut.Active) = (open, !open);
        m_Effect_Obj.Active = false;
    }
}
