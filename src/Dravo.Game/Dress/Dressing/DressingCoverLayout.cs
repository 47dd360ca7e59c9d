using Dravo.Game.Missions;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>The guides of the first, the second and the fifth mission.</summary>
internal static class DressingCoverLayout
{
    /// <summary>Over her shins, so that she is seen in what she puts on.</summary>
    private const float CatY = -560;

    private const float AboveLowTabs = -210;

    /// <summary>Under the mission's window, over the hub's foot, so that the mission's picture and prizes stay in view.</summary>
    private const float BelowPopup = -820;

    private const string List = $"{ChangeClothing.Name}/Clothes";
    private const string FirstCard = $"{List}/Card";
    private const string BackToParts = $"{List}/menu";
    private const string Submit = $"{ChangeClothing.Name}/换好了";

    [Layout(DressingGuides.FirstDressing)]
    public static void BuildFirstMission(SceneObject root)
    {
        var cover = new Cover(root, root.Add<NewbieCover>());
        cover
            .Step("Open")
            .PointAt("Figure/开始")
            .Say(330, "小镇的服装店正缺人手喵！\n点[FF6D3B]「开始」[-]，去接第一份委托。");
        cover
            .Step("Start")
            .PointAt($"{PrizePreviewWindow.Name}/Start")
            .Light($"{PrizePreviewWindow.Name}/Postcard", "Prize-C", "Prize-A", "Prize-S")
            .Say(BelowPopup, "搭配得越好，奖励越多。\n点[FF6D3B]「开始任务」[-]出发喵！");
        AddTalk(cover, "Prologue");
        AddTalk(cover, "Briefing");
        cover
            .Step("ToChange")
            .PointAt($"{MissionConfirmWindow.Name}/ToChange")
            .Light($"{MissionConfirmWindow.Name}/Body");

        AddPiece(
            cover,
            EAvtPart.CLOTH,
            "衣服都分好类了喵。\n先点[FF6D3B]「上衣」[-]看看。",
            "点一下[FF6D3B]这件上衣[-]就能穿上。\n印的猫可没本喵帅。"
        );
        AddDressing(cover, "Back-1", BackToParts, "很合身喵！\n点右上角的[FF6D3B]箭头[-]，回到分类。");
        AddPiece(cover, EAvtPart.PANTS, "有了上衣，再点[FF6D3B]「下装」[-]。", "要搬布料，[FF6D3B]牛仔裤[-]最方便喵。");
        AddDressing(cover, "Back-2", BackToParts, "再点[FF6D3B]箭头[-]回去，接着挑。");
        AddPiece(
            cover,
            EAvtPart.SHOOES,
            "可不能光着脚上班！\n点[FF6D3B]「鞋子」[-]。",
            "穿上这双[FF6D3B]帆布鞋[-]吧。",
            AboveLowTabs
        );
        AddDressing(cover, "Back-3", BackToParts, "点[FF6D3B]箭头[-]回去，只差一样啦。");
        AddPiece(
            cover,
            EAvtPart.HAIRFRONT,
            "头发也算分的喵。\n点[FF6D3B]「发型」[-]。",
            "这款[FF6D3B]短发[-]很利落，试试看。"
        );
        AddDressing(cover, "Submit", Submit, "真精神！点[FF6D3B]「换好了」[-]，\n让本喵给你打个分。", catY: -480);
    }

    [Layout(DressingGuides.LongPress)]
    public static void BuildLongPress(SceneObject root)
    {
        var cover = new Cover(root, root.Add<NewbieCover>());
        AddDressing(cover, "Part", TabOf(EAvtPart.DRESS), "新裙子该登场啦！\n点[FF6D3B]「连衣裙」[-]找找它。");
        AddDressing(
            cover,
            "Hold",
            FirstCard,
            "[FF6D3B]按住它别松手[-]，能看到介绍。\n看完再轻点一下穿上，\n发型和鞋袜也别忘了喵！"
        );
    }

    [Layout(DressingGuides.Accessories)]
    public static void BuildAccessories(SceneObject root)
    {
        var cover = new Cover(root, root.Add<NewbieCover>());
        AddDressing(
            cover,
            "Accessories",
            "Tab-part-0/Button",
            "想拿高分，小物件也很重要。\n点[FF6D3B]「饰品」[-]看看喵！",
            AboveLowTabs
        );
        AddDressing(
            cover,
            "Part",
            TabOf(EAvtPart.BAG),
            "饰品有八类，可以一起戴。\n先点[FF6D3B]「包包」[-]。",
            AboveLowTabs
        );
        cover
            .Step("Submit")
            .Faint()
            .Light(FirstCard, Submit)
            .Say(AboveLowTabs, "合主题的饰品都能加分。\n衣服也穿好以后，\n再点[FF6D3B]「换好了」[-]交给本喵！")
            .TapToGoOn(-430);
    }

    /// <summary>The second mission's guide, as it begins over the dressing screen, where it shows her a dress of her own.</summary>
    [Sample(DressingGuides.LongPress)]
    public static void SampleLongPress() => SampleOverDressing(DressingGuides.LongPress);

    /// <summary>The fifth mission's guide, as it begins over the dressing screen.</summary>
    [Sample(DressingGuides.Accessories)]
    public static void SampleAccessories() => SampleOverDressing(DressingGuides.Accessories);

    /// <summary>As a mission's dressing begins, in her own outfit, where the hub has gone.</summary>
    private static void SampleOverDressing(string cover)
    {
        Travel.HideHub();
        MissionToChange.ShowGirl(GameData.GetInit().m_Avt);
        Windows.Open(ChangeClothing.Name, EUI_Type.MissionChange);
        Guide.Start(cover);
    }

    private static string TabOf(EAvtPart part) => $"Tab-part-{(int)part}/Button";

    private static void AddPiece(Cover cover, EAvtPart part, string toTab, string toCloth, float catY = CatY)
    {
        AddDressing(cover, $"Tab-{part}", TabOf(part), toTab, catY);
        AddDressing(cover, $"Wear-{part}", FirstCard, toCloth, catY);
    }

    private static void AddDressing(Cover cover, string name, string control, string text, float catY = CatY) =>
        cover.Step(name).Faint().PointAt(control).Say(catY, text);

    /// <summary>Only the strip with the talk's close button is blocked: leaving would put the guide out of step.</summary>
    private static void AddTalk(Cover cover, string name) =>
        cover.Step(name).SeeThrough(EventWindow.Name, Mission.Name).Root.AddHitArea(0, 870, Kit.ScreenWidth, 180);
}
