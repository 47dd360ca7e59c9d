/*
 * Builds two VIP pop-ups: the monthly card, with its purchase and daily claim, and the list of
 * what each level grants. Each Build method adds the window component to the root, then creates
 * the widgets and stores in the component those that change at run time. Such widgets start with
 * blank text or no picture. The private helpers build the repeated or larger pieces and return
 * what the window has to fill.
 */
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Player;

public static class VipLayout
{
    /// <summary>The list of levels is opened from the payment pop-up.</summary>
    private const int AbovePayment = 20;

    [Layout(VipWindow.Name)]
    public static void BuildCard(SceneObject root)
    {
        var window = root.Add<VipWindow>();
        var dialog = new Dialog(root, "会员月卡", 1200, window.Close);
        var body = dialog.Body;

        window.Days = AddCard(body, y: 280);
        window.AtOnce = AddOffer(body, -195, "购买立即获得");
        window.Daily = AddOffer(body, 195, "30天每天领取");
        body.AddLabel("再次购买，剩余天数可以累加", 0, -358, TextStyle.Hint);

        window.ClaimButton = body.AddButton("", window.GetPrize, 195, dialog.ButtonRow, Tone.Mint, 330);
        // The caption is found by its child name, "Label", so that name must match what AddButton
        // creates.
        window.ClaimLabel = window.ClaimButton.Owner.Child<Label>("Label");
        // The caption is worked out from VipWindow.PriceInFen, so a new price shows here without a
        // change to the text.
        body.AddButton(
            $"{VipWindow.PriceInFen / ShareManager.FenPerYuan}元购买",
            window.BuyVip,
            -195,
            dialog.ButtonRow,
            Tone.Gold,
            330
        );
    }

    [Layout(VipDetailWindow.Name)]
    public static void BuildDetail(SceneObject root)
    {
        root.Depth = AbovePayment;
        var window = root.Add<VipDetailWindow>();
        var dialog = new Dialog(root, "", 1500, window.Close, width: 960);
        // The title and introduction are left blank because VipDetailWindow writes them whenever
        // it is enabled.
        window.Title = dialog.Title;
        window.Introduction = dialog.Body.AddLabel("", 0, 622, TextStyle.Highlight.Sized(32), dialog.InnerWidth);
        dialog.Body.AddLabel("以下特权将随新玩法陆续开放", 0, 570, TextStyle.Hint, dialog.InnerWidth);
        dialog.Body.AddPlate("well", 0, -78, 850, 1218);
        // AddLevel only builds an empty cell; VipDetailWindow.Show fills it. At 452 a cell, the
        // 1194 high view shows about two and a half levels, which hints that the list scrolls.
        window.Levels = dialog.Body.AddDragList(0, -78, 830, 1194, new Vector2(830, 452), 1, AddLevel);
    }

    /// <summary>Returns the label of the days left.</summary>
    private static Label AddCard(SceneObject body, float y)
    {
        var card = body.AddPicture("vip-card", 0, y).Owner;
        card.Add<VipCard>();
        card.AddRays(-220, 20, 360);
        card.AddIcon("hub-vip", -220, 20, 240);
        card.Add<VipLevel>(level => level.m_Lv_Obj = card.AddIcon(null, -60, -36, 96));
        card.Add<VipAddOnSign>(sign => sign.m_Sign_Obj = card.AddLabel("尊贵会员", -220, -136, TextStyle.Light).Owner);
        card.AddSparkles(0, 0, 700, 360);
        card.AddLabel("剩余天数", 170, 112, TextStyle.Light.Sized(38));
        return card.AddLabel("", 170, -6, Tone.Gold.Caption(150), 300);
    }

    /// <summary>
    /// The two offers stand at -195 and 195, so plates 360 wide leave a gap of 30 between them.
    /// </summary>
    private static VipPreview_Element AddOffer(SceneObject body, float x, string heading)
    {
        var card = body.AddPlate("card-gold", x, -130, 360, 350).Owner;
        card.AddLabel(heading, 0, 118, TextStyle.Strong.Sized(32), 250);
        card.AddRays(0, 0, 240);
        return card.Add<VipPreview_Element>(cell =>
        {
            cell.Icon = card.AddIcon(null, 0, 0, 140);
            cell.Caption = card.AddLabel("", 0, -112, TextStyle.Highlight.Sized(40), 250);
        });
    }

    private static VipDetailWindow.Cell AddLevel(SceneObject cell)
    {
        cell.AddPlate("card", 0, 0, 810, 436);
        // This plate has the place and size of the plain one and is active only for the player's
        // own level. The caption is its child, so both appear and vanish together.
        var current = cell.AddPlate("card-gold", 0, 0, 810, 436).Owner;
        current.AddLabel("当前等级", -275, -150, TextStyle.Highlight.Sized(30));
        cell.AddIcon("hub-vip", -275, 76, 180);
        // The order must follow Cell: numeral, current mark, heading, privileges. Heading and
        // privileges are both labels, so swapping them would still compile.
        return new(
            cell.AddIcon(null, -275, -62, 104),
            current,
            cell.AddLabel("", -150, 166, TextStyle.Heading.Sized(38), 500, Anchor.Left),
            cell.AddParagraph("", -150, 126, 520, 320, TextStyle.Body.Sized(31), Anchor.TopLeft)
        );
    }
}
