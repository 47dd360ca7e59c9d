/*
 * Builds the activity hub's object tree and wires it to the components that run it. Build sets out
 * the page, its tabs and their pages, and stores each in the ActivitiesWindow slot of its tab
 * index; AddEventPage does the same for the event page's sub-pages by entry number. Pages and
 * sub-pages are left inactive, for ActivitiesWindow.SetIndex and ActivitiesEvent.Open to show one
 * at a time. A tap on an entry runs from ActivityEntryCell.Choose to ActivitiesEvent.Select, which
 * opens a window or the sub-page in that slot.
 */
using Dravo.Game.Dress;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

internal static class ActivitiesLayout
{
    private const float TabRow = 700;
    private const float TabWidth = 300;

    /// <summary>The event page was drawn for a 720-wide screen, with its entries 230 apart.</summary>
    private const float DesignScale = 1.5f;

    /// <summary>
    /// 345 units from one entry to the next, 230 times 1.5; the card is 30 less, 315, which leaves
    /// the gap between rows.
    /// </summary>
    private const float EntryPitch = 230 * DesignScale;
    private const float EntryWidth = 980;
    private const float EntryHeight = EntryPitch - 30;
    private const float ListTop = 620;
    private const float ListBottom = -930;

    /// <summary>
    /// Slots in ActivitiesEvent.m_WindowList, which must equal the Number of the matching entry,
    /// since Select passes that number on to Open.
    /// </summary>
    private const int InvestPart = 3;
    private const int InvitePart = 4;
    private const int CoinBankPart = 5;
    private const int PhonePart = 8;

    [Layout(ActivitiesWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<ActivitiesWindow>();
        new Page(root, "活动", window.Close);
        var body = root.AddChild("Body");

        // The tabs stand at x -320, 0 and 320: 300 wide with 20 between them. Index 2 is skipped,
        // and each handler must select the same index that its tab is stored under.
        AddTab(window, body, ActivitiesWindow.EventsTab, "活动", "hub-activity", window.Select_0, -TabWidth - 20);
        AddTab(window, body, ActivitiesWindow.LivenessTab, "活跃", "hub-task", window.Select_1, 0);
        AddTab(window, body, ActivitiesWindow.PrizeCentreTab, "领奖", "hub-prize", window.Select_3, TabWidth + 20);

        window.m_WindowList[ActivitiesWindow.EventsTab] = AddEventPage(body.AddChild("Page-Events"));
        window.m_WindowList[ActivitiesWindow.LivenessTab] = LivenessLayout.AddPage(body.AddChild("Page-Liveness"));
        var prizes = body.AddChild("Page-PrizeCentre");
        // Here the list gets the page object and the window keeps what AddPage returns, because
        // RefreshPrizeCenterUI calls it directly.
        window.m_PrizeCenter_Obj = PrizeCentreLayout.AddPage(prizes);
        window.m_WindowList[ActivitiesWindow.PrizeCentreTab] = prizes;
        // OfType passes over the empty slot 2. No page shows until SetIndex activates one.
        foreach (var page in window.m_WindowList.OfType<SceneObject>())
            page.Active = false;
    }

    [Sample(ActivitiesWindow.Name)]
    public static void Sample() => ActivitiesWindow.Open(ActivitiesWindow.EventsTab);

    private static void AddTab(
        ActivitiesWindow window,
        SceneObject body,
        int index,
        string caption,
        string icon,
        Action onClick,
        float x
    )
    {
        var tab = body.AddTab(caption, onClick, x, TabRow, TabWidth, 100).Named($"Tab-{index}");
        tab.Owner.AddIcon(icon, -TabWidth / 2 + 50, 4, 62);
        window.m_ButtonList[index] = tab;
        var tip = tab.Owner.AddBadge("!", TabWidth / 2 - 20, 38);
        tip.Name = "Tip";
        window.m_TipList[index] = tip;
    }

    private static SceneObject AddEventPage(SceneObject page)
    {
        var events = page.Add<ActivitiesEvent>();
        var list = page.AddRows(ListTop, ListBottom, EntryPitch, cell => AddEntry(cell, events));
        // The entries are filtered once, here, while the window is built; a later change of
        // ShowsHidden leaves this list as it is.
        list.Fill(ActivitiesEvent.Entries.Where(IsOffered), (entry, data) => entry.SetData(data));
        events.m_Part_Obj = list.Owner;

        // Slots 2, 6, 7 and 9 stay null, as those entries open windows instead.
        events.m_WindowList[0] = AddPresentPage(page.AddChild("Part-0"), events);
        events.m_WindowList[1] = AddRechargePage(page.AddChild("Part-1"), events);
        events.m_WindowList[InvitePart] = InviteCodeLayout.AddPage(page.AddChild("Part-4"));
        events.m_WindowList[InvestPart] = InvestLayout.AddPage(page.AddChild("Part-3"));
        events.m_WindowList[CoinBankPart] = CoinBankLayout.AddPage(page.AddChild("Part-5"), events);
        events.m_WindowList[PhonePart] = page.AddChild("Part-8").Add<HuoDong_IPhone>().Owner;
        foreach (var part in events.m_WindowList.OfType<SceneObject>())
            part.Active = false;
        return page;

        // An entry must pass the hidden check and also lead somewhere: a window entry needs a
        // resource under its window's name, any other a built sub-page. Entry 6 is looked up as
        // VipWindow.Name, entry 3 passes through IsBuiltPart, and entry 8 is dropped unless
        // ShowsHidden is set.
        bool IsOffered(ActivityEntry entry) =>
            !ActivitiesEvent.IsHidden(entry.Number)
            && (entry.Window is { } window ? App.Resources.Find(window) is not null : IsBuiltPart(entry.Number));
    }

    /// <summary>
    /// Must name the slots AddEventPage fills. A number listed here without a sub-page would give
    /// an entry whose tap hides the list and shows nothing in its place.
    /// </summary>
    private static bool IsBuiltPart(int number) =>
        number is 0 or 1 or InvestPart or InvitePart or CoinBankPart or PhonePart;

    private static ActivityEntryCell AddEntry(SceneObject cell, ActivitiesEvent events)
    {
        var entry = cell.Add<ActivityEntryCell>();
        entry.Events = events;
        // Choose reads Data when tapped, so the button can be wired before SetData has run.
        var card = cell.AddPlate("card", 0, 0, EntryWidth, EntryHeight).AsButton(entry.Choose).Named("Entry").Owner;
        entry.Band = card.AddPlate("well", -EntryWidth / 2 + 160, 0, 280, EntryHeight - 36);
        card.AddRays(-EntryWidth / 2 + 160, 0, 300).Alpha = 0.5f;
        entry.Icon = card.AddIcon(null, -EntryWidth / 2 + 160, 0, 200);
        entry.Title = card.AddLabel("", -170, 50, TextStyle.Heading.Sized(46), 560, Anchor.Left);
        entry.Tagline = card.AddParagraph("", -170, -36, 600, 90, TextStyle.Hint, Anchor.Left);
        card.AddIcon("glyph-right", EntryWidth / 2 - 60, 0, 56);
        entry.Sign = card.AddBadge("!", -EntryWidth / 2 + 280, EntryHeight / 2 - 40);
        entry.Sign.Active = false;
        return entry;
    }

    private static SceneObject AddPresentPage(SceneObject part, ActivitiesEvent events)
    {
        var present = part.Add<HuoDong_Present>();
        present.m_Girl_Obj = AddShowcase(part, events, "星河礼包", "五件舞会装扮，另赠宝石20", Palette.Sky);
        var info = part.AddPlate("panel", 250, -520, 500, 560).Named("Sprite-Info-BG").Owner;
        info.AddLabel("仅需", 0, 200, TextStyle.Hint.Sized(34));
        info.AddLabel("2元", 0, 120, TextStyle.Highlight.Sized(84));
        info.AddParagraph("星河圆舞曲、月光盘发、银河之心、十二点水晶鞋、天鹅之翼", 0, -10, 420, 150, TextStyle.Body);
        present.buyBtn = info.AddButton("购买", present.ToMall, 0, -190, Tone.Rose, 320, 110).Named("Sprite-ToMall");
        // The label is looked up as "Label" and only then renamed, so the two calls cannot be
        // swapped.
        present.buyLabel = present.buyBtn.Owner.Child<Label>("Label").Named("Label-GetPrize");
        return part;
    }

    private static SceneObject AddRechargePage(SceneObject part, ActivitiesEvent events)
    {
        var recharge = part.Add<HuoDong_CashRecharge>();
        recharge.m_Girl_Obj = AddShowcase(part, events, "充值有礼", "累计充值就能穿上这一身", Palette.Rose);
        var info = part.AddPlate("panel", 250, -520, 500, 560).Owner;
        info.AddLabel("充值即送", 0, 200, TextStyle.Hint.Sized(34));
        info.AddLabel("限定装扮", 0, 120, TextStyle.Highlight.Sized(64));
        info.AddParagraph(
            "蜜糖罗马卷、草莓奶油茶会、玫瑰小礼帽、糖霜蕾丝袜、樱桃玛丽珍",
            0,
            -10,
            420,
            150,
            TextStyle.Body
        );
        info.AddButton("去充值", recharge.ToMall, 0, -190, Tone.Rose, 320, 110);
        return part;
    }

    /// <summary>A sub-page's stage: a back button, its title, and a girl who wears what it offers.</summary>
    private static SceneObject AddShowcase(
        SceneObject part,
        ActivitiesEvent events,
        string title,
        string tagline,
        Colour tint
    )
    {
        // Far enough in that her wings stay inside the page's frame.
        const float x = -215;
        // The back button calls GoBack, which is Open with -1: the list returns and this sub-page
        // goes inactive.
        part.AddSubPageHead(title, tagline, events.GoBack);
        part.AddRays(x, -80, 700).Tinted(tint);
        part.AddPlate("disc", x, -780, 420, 90).Tinted(Palette.Blush);
        var girl = part.AddChild("Model");
        girl.AddGirl(x, -260, 0.62f);
        part.AddSparkles(x, -200, 500, 1000);
        return girl;
    }
}

/// <summary>One entry of the event page.</summary>
public sealed class ActivityEntryCell : Component
{
    public ActivitiesEvent Events { get; set; } = null!;
    public Picture Band { get; set; } = null!;
    public Picture Icon { get; set; } = null!;
    public Label Title { get; set; } = null!;
    public Label Tagline { get; set; } = null!;

    /// <summary>Says that something waits behind the entry; only the coin bank's uses it.</summary>
    public SceneObject Sign { get; set; } = null!;

    public ActivityEntry? Data { get; private set; }

    public void SetData(ActivityEntry entry)
    {
        Data = entry;
        Owner.Name = entry.ChildName;
        Icon.Sprite = entry.Icon;
        Title.Text = entry.Title;
        Tagline.Text = entry.Tagline;
        if (entry.Number == CoinBankEntry)
            Owner.Add<CoinBankStatus>().m_Sign_Obj = Sign;
    }

    /// <summary>
    /// The coin bank's Number in ActivitiesEvent.Entries, the same 5 as CoinBankPart in the layout.
    /// </summary>
    private const int CoinBankEntry = 5;

    /// <summary>
    /// A cell not yet filled has no Data and ignores the tap.
    /// </summary>
    public void Choose()
    {
        if (Data is { } entry)
            Events.Select(entry.Number);
    }
}
