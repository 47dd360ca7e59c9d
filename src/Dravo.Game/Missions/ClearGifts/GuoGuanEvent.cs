/*
 * Shows the mission gifts as cells beside a girl dressed in their clothes. OnCreated asks for the
 * gifts; RefreshUI fills the cells from MissionGiftHelper when that succeeds, when the window is
 * enabled, and when a cell reports a claim.
 */
using Dravo.Game.Dress;
using Dravo.Game.Net;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>The page of the clear gifts, with a girl who wears all six.</summary>
public sealed class GuoGuanEvent : Component
{
    public const string Name = "Panel-GuoGuan";

    public List<GuoGuan_Element> m_ElementList { get; } = [];
    public SceneObject? m_GirlObj { get; set; }

    private static IEnumerable<MissionGift> Gifts => MissionGiftHelper.InStance.m_prize.OfType<MissionGift>();

    public static readonly Message RefreshUIMessage = new(nameof(RefreshUI));

    [Message]
    public void RefreshUI()
    {
        foreach (var (index, cell) in m_ElementList.Index())
        {
            // Cells and gifts are paired by index, so there may not be more cells than slots. A
            // slot is null until a reply fills it, and its cell stays hidden.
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
        HideGirl();
        m_GirlObj.WearPlain(GameData.ConvertToAvtDataFromArray(Gifts.Select(gift => gift.cloth)));
        m_GirlObj.Send(ClothingManager.ShowGirlMessage);
    }

    public void HideGirl() => m_GirlObj?.Send(Messages.HideAll);

    protected override void OnCreated() =>
        MissionGiftHelper.InStance.OnAskMissionGift(Reply.OnSuccess(_ => RefreshUI()));

    /// <summary>
    /// Shows what the helper already holds, without waiting for the reply.
    /// </summary>
    protected override void OnEnabled() => After(0, RefreshUI);
}
