/*
 * Assembles the arena's entry page, its prize tip, the ticket question and the ranking. Each
 * method adds the window's component to the root, wires the buttons to its methods and hands it
 * the widgets it has to change, such as the cooldown cover, the cost icons and the empty labels.
 * The question and the ranking list come from ArenaLayouts, so a change there shows in the other
 * windows that use them.
 */
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>The heart arena's door: its entry, its ticket, its prizes and its ranking.</summary>
internal static class ArenaEntryLayout
{
    [Layout(OneVsOne_Entry.Name)]
    public static void BuildEntry(SceneObject root)
    {
        var window = root.Add<OneVsOne_Entry>();
        new Page(root, "", window.Close).WithPurses(Holding.Stars, Holding.Gems);
        var banner = root.AddChild("Texture-Top", 0, 430);
        banner.AddRays(0, 170, Kit.WidestTurningRays);
        // It breathes at the steps of the rays behind it, so that the banner is drawn again only at those.
        banner
            .AddIcon("hub-arena", 0, 170, 320)
            .Playing(Motion.Breathe(Pose.Of(scale: 1.04f), 1.6f).Stepped(Kit.RaysSteps));
        banner
            .AddPlate("ribbon", 0, -110, 620, 130)
            .Named("Sprite-BG-0")
            .Owner.AddLabel("", 0, 9, TextStyle.Title, 400)
            .Named("Label-Info");

        var rules = root.AddPlate("panel", 0, -70, 920, 560).Owner;
        rules.AddLabel("玩法", 0, 220, TextStyle.Heading);
        // The times and win counts are literal text, here and in the prize tip below, so they do
        // not follow a change of the arena's rules.
        rules.AddParagraph(
            "和其他玩家比一比搭配！\n每一场有30秒，从每组衣服里挑一件。\n连胜越多奖励越丰厚，3胜起可以领奖，10胜自动领取。",
            0,
            -10,
            820,
            340,
            TextStyle.Body.Sized(34)
        );

        var join = root.AddButton("开始挑战", window.Open_StarCostWindow, 0, -520, Tone.Rose, 440, 140);
        AddTicket(join.Owner);
        // The cover has the button's exact size and a hit area of its own, so while it is active
        // it takes the presses meant for the button. It starts inactive, and the window switches
        // it through m_CD_Obj.
        var cover = join.Owner.AddPlate("button-rose", 0, 0, 440, 140).Tinted(Palette.Dusk).Named("Cooldown");
        cover.Owner.Add<HitArea>().Size = cover.Size;
        cover.Owner.AddIcon("icon-clock", 0, 0, 80);
        window.m_CD_Obj = cover;
        cover.Owner.Active = false;
        root.AddIconButton("hub-rank", "排行", window.Open_Taxis, 0, -780, 150);
    }

    [Layout(PrizeTip_1v1.Name)]
    public static void BuildPrizeInfo(SceneObject root)
    {
        root.Add<PrizeTip_1v1>();
        // The arena guide lights this popup's Body by its path, so the panel's name and that
        // child's name are part of the guide too.
        var dialog = root.AddPopup("心跳奖励", 700, closeButton: false);
        dialog.Backdrop.Add<PrizeTip_1v1_Close>();
        dialog.Body.Add<PrizeTip_1v1_Close>();
        dialog.Body.AddIcon("icon-gem", -300, 110, 110);
        dialog.Body.AddIcon("hub-wardrobe", 300, 110, 110);
        dialog.Body.AddParagraph(
            "3胜起可以领取宝石奖励，\n5胜、8胜和10胜还有漂亮的衣服！\n奖励不满意？花10宝石就能刷新。",
            0,
            -40,
            720,
            260,
            TextStyle.Body.Sized(36)
        );
        dialog.Body.AddLabel("轻触任意处关闭", 0, dialog.ButtonRow - 30, TextStyle.Hint);
    }

    [Layout(OneVsOne_StarCost.Name)]
    public static void BuildTicketCost(SceneObject root)
    {
        var window = root.Add<OneVsOne_StarCost>();
        // Only the confirming button reaches the window; the cancelling one just runs the popup's
        // own closing.
        var dialog = ArenaLayouts.Question(root, "报名", out var text, window.Cost_Confirm);
        window.m_Info_Label = text;
        // All three icons lie on the same spot and would cover one another unless the window
        // leaves just the one for the current price active.
        window.m_Icon_Money = dialog.Body.AddIcon("icon-gold", 0, 120, 110).Owner;
        window.m_Icon_Gem = dialog.Body.AddIcon("icon-gem", 0, 120, 110).Owner;
        window.m_Icon_Star = dialog.Body.AddIcon("icon-star", 0, 120, 110).Owner;
    }

    [Layout(OneVsOne_Taxis.Name)]
    public static void BuildRanking(SceneObject root)
    {
        var window = root.Add<OneVsOne_Taxis>();
        var page = new Page(root, "", window.Close);
        window.m_Title_Label = page.Title;
        root.AddPlate("panel", 0, -60, 1010, 1500);
        root.AddRays(0, 690, 380);
        root.AddIcon("hub-arena", 0, 690, 170);
        // Ten rows of 117 make the list 1170 high; centred at -40 it ends at -625, which leaves
        // room for her own line at -790, still on the panel.
        window.List = ArenaLayouts.AddRankingList(root, "胜");
        window.m_AinInfo_Label = root.AddLabel("", 0, -790, TextStyle.Strong);
    }

    private static void AddTicket(SceneObject join)
    {
        var ticket = join.Add<OneVsOne_Ticket>();
        // The number is a child of the badge, so hiding m_BG_Obj hides both.
        ticket.m_BG_Obj = join.AddIcon("round-rose", 200, 56, 84).Named("Ticket").Owner;
        ticket.m_Label_Num = ticket.m_BG_Obj.AddLabel("", 0, 4, TextStyle.Light.Sized(40));
    }
}
