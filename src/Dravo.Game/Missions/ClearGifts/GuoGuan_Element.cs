/*
 * Shows one gift as locked, ready to claim or claimed, and claims it. SetData works out the state
 * from the player's mission record and the claimed mask; GetPrize sends the claim and on success
 * has the window refresh, which runs SetData again.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;

namespace Dravo.Game.Missions;

public sealed class GuoGuan_Element : Component
{
    /// <summary>The gift's number, from 1.</summary>
    private int m_nIndex;

    public SceneObject m_RootObj { get; set; } = null!;
    public UIButton m_Button_BG { get; set; } = null!;
    public Picture m_IconObj { get; set; } = null!;
    public SceneObject m_GetSign { get; set; } = null!;
    public SceneObject m_HasGetSign { get; set; } = null!;
    public SceneObject m_BlackObj { get; set; } = null!;
    public Label m_LabelLimit { get; set; } = null!;
    public Label ClothName { get; set; } = null!;

    public void SetData(MissionGift gift, int index)
    {
        // Cells count from 0 and gifts from 1: cell 0 is gift 1, which IsClaimed looks up as bit
        // 1, value 2.
        m_nIndex = index + 1;
        m_LabelLimit.Text = $"{gift.lv}关解锁";
        // Blanked first, because a refresh reuses the cell and a gift without clothing sets
        // neither picture nor name.
        m_IconObj.Texture = null;
        ClothName.Text = "";
        if (gift.cloth > 0)
        {
            var cloth = ItemDesc.Attire(gift.cloth, 1);
            m_IconObj.ShowItem(cloth);
            ClothName.Text = cloth.Name;
        }

        var unlocked = PlayerMissionHelper.InStance.FindMapMissionStatus(gift.lv) is not null;
        var claimed = MissionGiftHelper.InStance.IsClaimed(m_nIndex);
        // Just one of the three states shows. The lock wins: a claimed gift whose mission has no
        // record still appears locked.
        m_BlackObj.Active = m_LabelLimit.Owner.Active = !unlocked;
        m_HasGetSign.Active = unlocked && claimed;
        m_GetSign.Active = m_Button_BG.Enabled = unlocked && !claimed;
    }

    public void GetPrize() =>
        MissionGiftHelper.InStance.OnAskGetMissionGift(
            m_nIndex,
            Reply.OnSuccess(reply =>
            {
                if (reply.Record<SCRetGetMissionGift>().cloth is > 0 and var cloth)
                    GameData.ShowItemGet(ItemDesc.Attire(cloth, 1));
                m_RootObj.Send(GuoGuanEvent.RefreshUIMessage);
            })
        );
}
