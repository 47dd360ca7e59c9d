/*
 * Builds the message window and its cells, and hands their labels, signs and list to MessageCenter
 * and Message_Element, which fill them later. Build passes BuildCell to the list as the maker of
 * its cells; the texts start empty and come from SetData. Sample replaces the messages held in
 * GameData and then opens the window, whose refresh on showing reads them.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Social;

internal static class MessageCenterLayout
{
    private const float Height = 1560;
    private const float CellWidth = 820;
    /// <summary>
    /// The card is 14 shorter than the pitch, which leaves the gap between cells. The list is 4 *
    /// 220 + 330 = 1210 high, so five and a half cells show.
    /// </summary>
    private const float CellPitch = 220;

    [Layout(MessageCenter.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<MessageCenter>();
        var dialog = root.AddPopup("消息中心", Height, width: 960);
        var body = dialog.Body;
        body.AddPlate("well", 0, -40, CellWidth + 50, 4 * CellPitch + 360);
        window.List = body.AddDragList(
            0,
            -40,
            CellWidth + 30,
            4 * CellPitch + 330,
            new Vector2(CellWidth, CellPitch),
            1,
            BuildCell
        );
        window.Empty = body.AddEmptyNote("还没有消息哦", 0, -40);
    }

    [Sample(MessageCenter.Name)]
    public static void Sample()
    {
        // This is the shared list itself, so the sample discards whatever it held. It must be
        // filled before the window opens, and the last entry shows on top because the refresh
        // reverses the order.
        var messages = GameData.GetInit().m_MessageCenter;
        messages.Clear();
        messages.AddRange([
            new LadiesTidings
            {
                indx = 1,
                type = 1,
                param = "rival1_local_1,草莓小圆舞,1",
                time = "2026-03-01 09:12",
            },
            new LadiesTidings
            {
                indx = 2,
                type = 6,
                param = "周末双倍体力活动开始啦！",
                time = "2026-03-02 10:00",
            },
            new LadiesTidings
            {
                indx = 3,
                type = 7,
                title = "欢迎来到晨露小镇",
                content = "送你一份见面礼，记得去领取哦。",
                time = "2026-03-03 08:30",
            },
        ]);
        Windows.Open(MessageCenter.Name);
    }

    private static Message_Element BuildCell(SceneObject root)
    {
        var cell = root.Add<Message_Element>();
        // The tap is bound to the cell, not to a message, so it acts on whatever SetData stored
        // last.
        var card = root.AddPlate("card", 0, 0, CellWidth, CellPitch - 14).AsButton(cell.SelectOne).Named("Card");
        card.PressedScale = 0.98f;
        var face = card.Owner;
        face.AddIcon("hub-mail", -330, 10, 110);
        cell.m_Name_Label = face.AddLabel("", -250, 58, TextStyle.Heading.Sized(38), 420, Anchor.Left);
        cell.m_Info_Label = face.AddParagraph("", -250, -8, 600, 90, TextStyle.Body.Sized(32), Anchor.Left);
        cell.m_Time_Label = face.AddLabel("", 370, -72, TextStyle.Hint.Sized(26), 400, Anchor.Right);
        // Both signs take the same place on the card; SetData shows the visit sign only while the
        // prize sign is hidden.
        cell.PrizeSign = AddSign(face, "gift", "去领取");
        cell.VisitSign = AddSign(face, "hub-shop", "去回访");
        return cell;
    }

    private static SceneObject AddSign(SceneObject face, string icon, string caption)
    {
        var sign = face.AddPlate("pill", 290, 62, 200, 60).Owner;
        sign.AddIcon(icon, -62, 2, 50);
        sign.AddLabel(caption, 20, 1, TextStyle.Highlight.Sized(30), 120);
        return sign;
    }
}
