namespace Dravo.Game;

/// <summary>The page of the clear gifts, with a girl who wears all six.</summary>
public sealed class GuoGuanEvent : Component
{
    public const string Name = "Panel-GuoGuan";

    public List<GuoGuan_Element> m_ElementList = [];
    public SceneObject? m_GirlObj;

    private static IEnumerable<MissionGift> Gifts => MissionGiftHelper.InStance.m_prize.OfType<MissionGift>();

    [Message]
    public void RefreshUI()
    {
        foreach (var (index, cell) in m_ElementList.Index())
        {
            var gift = MissionGiftHelper.InStance.m_prize[index];
            cell.Owner.Active = gift is not null;
            if (gift is null)
                App.Log.Info($"过关有礼数据尚未初始化{index}");
            else
                cell.SetData(gift, index);
        }
        if (Gifts.Any())
            ShowGirl();
    }

    public void ShowGirl()
    {
        if (m_GirlObj is null)
            return;
        GameData.GetInit().m_AvtColor = default;
        HideGirl();
        m_GirlObj.Send("Reset", GameData.ConvertToAvtDataFromArray(Gifts.Select(gift => gift.cloth)));
        m_GirlObj.Send("ShowGirl");
    }

    public void HideGirl() => m_GirlObj?.Send("HideAll");

    protected override void OnCreated() =>
        MissionGiftHelper.InStance.OnAskMissionGift(Reply.OnSuccess(_ => RefreshUI()));

    protected override void OnEnabled() => After(0, RefreshUI);
}

public sealed class GuoGuan_Element : Component
{
    /// <summary>The gift's number, from 1.</summary>
    private int m_nIndex;

    public SceneObject m_RootObj = null!;
    public UIButton m_Button_BG = null!;
    public Picture m_IconObj = null!;
    public SceneObject m_GetSign = null!;
    public SceneObject m_HasGetSign = null!;
    public SceneObject m_BlackObj = null!;
    public Label m_LabelLimit = null!;
    public Label ClothName = null!;

    public void SetData(MissionGift gift, int index)
    {
        m_nIndex = index + 1;
        m_LabelLimit.Text = $"{gift.lv}关解锁";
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
        m_BlackObj.Active = m_LabelLimit.Owner.Active = !unlocked;
        m_HasGetSign.Active = unlocked && claimed;
        m_GetSign.Active = m_Button_BG.Enabled = unlocked && !claimed;
    }

    public void GetPrize() =>
        MissionGiftHelper.InStance.OnAskGetMissionGift(
            m_nIndex,
            Reply.OnSuccess(reply =>
            {
                if (reply.Int("cloth") is > 0 and var cloth)
                    GameData.ShowItemGet(ItemDesc.Attire(cloth, 1));
                m_RootObj.Send("RefreshUI");
            })
        );
}
