/*
 * Builds the objects of the Valentine event's five windows and hands each component the labels,
 * buttons and cells that it later fills. The frame carries the title, countdown and tabs, while
 * the rose exchange and the top-up gifts are windows of their own that the frame shows and hides;
 * a gift's contents and the rules are popups. Labels made with empty text get their words from the
 * components when those start, are enabled or are given data. Lists are filled here in the order
 * that the components index them.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

internal static class SweetDayLayout
{
    private const float FrameHeight = 1700;
    private const float TabY = 650;
    /// <summary>
    /// The gifts tab hides the cards that have no gift, so this is the most gifts it can show.
    /// </summary>
    private const int GiftRows = 5;
    private const float GiftPitch = 190;
    /// <summary>
    /// The most items that the gift popup can show; it hides the cells it does not need.
    /// </summary>
    private const int GiftItems = 4;

    private const string Rules =
        "1. 活动期间完成关卡任务，有机会得到粉玫瑰或蓝玫瑰。\n"
        + "2. 收集到的玫瑰可以兑换情人节限定服装，每件只能兑换一次。\n"
        + "3. 活动期间累计充值达到指定金额，可以领取对应的充值礼物，每份只能领取一次。\n"
        + "4. 活动结束后玫瑰会保留，但无法再兑换服装。";

    [Layout(SweetDay_BG_Window.Name)]
    public static void BuildFrame(SceneObject root)
    {
        var frame = root.Add<SweetDay_BG_Window>();
        var dialog = root.AddFestivalBoard(frame.Close, FrameHeight);
        frame.m_Label_Title = dialog.Title;
        var body = dialog.Body;
        body.AddLeaves("petal", 2);
        frame.m_Label_CountDown = body.AddLabel("", 0, 740, TextStyle.Strong, 880).Named("Countdown");
        frame.m_Button_Suit = body.AddTab(Texts.Of(50256), frame.To_Suit, -170, TabY, 320).Named("tab-suit");
        frame.m_Button_Charge = body.AddTab(Texts.Of(50257), frame.To_Charge, 170, TabY, 320).Named("tab-charge");
        // The captions are read out of the tabs, so both tabs must exist first.
        frame.m_Label_Suit = TabCaption(frame.m_Button_Suit);
        frame.m_Label_Charge = TabCaption(frame.m_Button_Charge);
    }

    [Layout(SweetDay_Suit.Name)]
    public static void BuildSuit(SceneObject root)
    {
        // A page is a window beside the frame, not a child of it, and so sets its own layer.
        root.Layer = Layer.Window;
        var tab = root.Add<SweetDay_Suit>();
        tab.m_ElementList = root.AddClothPages<SweetDay_Suit_Element>(root, 120);
        // Pink first, then blue: the component fills the icons by index, and the text beside them
        // gives pink on its first line and blue on its second.
        tab.RoseIcons.Add(root.AddIcon(null, -400, -540, 70));
        tab.RoseIcons.Add(root.AddIcon(null, -400, -600, 70));
        tab.m_Label_MaterialHas = root.AddParagraph("", 30, -570, 760, 120, TextStyle.Body.Sized(32)).Named("Roses");
        var detail = root.AddButton("", tab.ShowDetailWindow, -230, -720, Tone.Sky, 320, 100).Named("rules");
        // The button is made without words; its label is kept so that the component can set them
        // on start.
        tab.m_Label_Detail = detail.Owner.Child<Label>("Label");
        var flowers = root.AddButton("", tab.ToMissions, 230, -720, Tone.Rose, 360, 100).Named("to-missions");
        tab.m_Label_GetFlower = flowers.Owner.Child<Label>("Label");
    }

    [Layout(SweetDay_Charge.Name)]
    public static void BuildCharge(SceneObject root)
    {
        root.Layer = Layer.Window;
        var tab = root.Add<SweetDay_Charge>();
        root.AddLabel("活动期间累计充值（元）", -160, 540, TextStyle.Strong, 520);
        tab.m_Label_Cash = root.AddLabel("", 230, 540, TextStyle.Highlight.Sized(52), 220).Named("Cash");
        tab.m_Progress_FG = root.AddProgressBar(-60, 460, 600, 44);
        tab.m_Label_Progress = root.AddLabel("", 330, 460, TextStyle.Small, 160).Named("Progress");
        // Cards run downwards from y = 300, at 300, 110, -80, -270 and -460. Their order is the
        // order in which the gifts are dealt out to them.
        for (var k = 0; k < GiftRows; k++)
            tab.m_ElementList.Add(AddGift(root, $"Gift-{k}", 300 - k * GiftPitch));
        var charge = root.AddButton("", tab.ToCharge, 0, -720, Tone.Rose, 360, 110).Named("to-charge");
        tab.m_Label_ToCharge = charge.Owner.Child<Label>("Label");
    }

    [Layout(SweetDay_Present.Name)]
    public static void BuildPresent(SceneObject root)
    {
        var present = root.Add<SweetDay_Present>();
        // The popup's own close button is left out, since the round button below takes its place.
        var dialog = root.AddPopup("充值礼物", 760, closeButton: false);
        dialog.Body.AddRoundButton("close", present.Close, 406, 336, size: 96);
        dialog.Body.AddRays(0, 40, 520).Alpha = 0.35f;
        present.Threshold = dialog.Body.AddLabel("", 0, 230, TextStyle.Heading, 700).Named("Threshold");
        // Places four cells at x = -300, -100, 100 and 300. That suits a full row only; SetData
        // moves the used cells so that fewer items are centred too, and keeps the height given
        // here.
        for (var k = 0; k < GiftItems; k++)
            present.m_ElementList.Add(
                dialog.Body.AddPrizeCard<SweetDay_Present_Element>(
                    $"Item-{k}",
                    (k - 1.5f) * SweetDay_Present.ItemPitch,
                    20,
                    180
                )
            );
        present.m_Button_GetPrize = dialog.Buttons(("", present.GetPrize))[0].Named("claim");
        present.m_Label_GetPrize = present.m_Button_GetPrize.Owner.Child<Label>("Label");
    }

    [Layout(SweetDay_Detail.Name)]
    public static void BuildDetail(SceneObject root)
    {
        var detail = root.Add<SweetDay_Detail>();
        var dialog = root.AddDeletingPopup(detail, "", 980);
        detail.m_Label_Title = dialog.Title;
        // The rules are fixed text set here, while the title is left for the component to fill.
        dialog.AddRules(Rules, 700);
        dialog.Buttons(("知道了", detail.Close));
    }

    [Sample(SweetDay_BG_Window.Name)]
    public static void Sample() => SweetDay_BG_Window.Open();

    /// <summary>The caption of the tab while it is on; the one while off already reads the same.</summary>
    private static Label TabCaption(Toggle tab) => tab.OnLook!.Child<Label>("Label");

    /// <summary>
    /// Builds one card with its middle at y and returns its component, still without a gift.
    /// </summary>
    private static SweetDay_Charge_Element AddGift(SceneObject root, string name, float y)
    {
        var card = root.AddChild(name, 0, y);
        var gift = card.Add<SweetDay_Charge_Element>();
        // Sixteen less than the pitch, which leaves that much space between one card and the next.
        card.AddPlate("card", 0, 0, 920, GiftPitch - 16);
        card.AddIcon("gift", -390, 0, 120);
        gift.m_Label_Name = card.AddLabel("", -310, 36, TextStyle.Heading.Sized(38), 420, Anchor.Left).Named("Name");
        gift.m_Label_Info = card.AddParagraph("", -310, -30, 470, 80, TextStyle.Body.Sized(28), Anchor.Left);
        // Bound to the card's component, which opens whichever gift it was last given.
        var look = card.AddButton("", gift.LookOver, 320, 0, Tone.Sky, 200, 90).Named("look");
        gift.m_Label_LookOver = look.Owner.Child<Label>("Label");
        return gift;
    }
}
