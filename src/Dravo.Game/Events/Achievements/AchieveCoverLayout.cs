namespace Dravo.Game;

/// <summary>Holds a guide's steps back while the sign-in calendars that open with it are still on the screen.</summary>
public sealed class BehindCalendars : Component
{
    public SceneObject Steps { get; set; } = null!;

    protected override void OnFrame() =>
        Steps.Active = !Windows.IsShown(LogInPrizeWindow.Name) && !Windows.IsShown(MonthPrizeWindow.Name);
}

/// <summary>The guide to achievements and suit honours, which follows the wardrobe's guide of the second mission.</summary>
internal static class AchieveCoverLayout
{
    private const string Steps = "Container";
    private const string Take = $"{GetItemWindow.WindowName}/收下";

    [Layout(AchieveWindow.Cover)]
    public static void Build(SceneObject root)
    {
        var cover = new Cover(root, root.Add<NewbieCover>());
        root.Add<BehindCalendars>().Steps = root.Child(Steps);
        cover
            .Step($"{Steps}/Open")
            .PointAt($"{Travel.Hub}/Button-More")
            .Allow($"{Travel.Hub}/成就")
            .Say(-300, "做到的事情都有奖励喵！\n点[FF6D3B]「更多」[-]，再点[FF6D3B]「成就」[-]。");
        cover
            .Step($"{Steps}/Claim")
            .PointAt($"{AchieveWindow.Name}/claim")
            .Say(-560, "第一关已经过了，\n这个成就可以[FF6D3B]「领取」[-]啦！");
        cover
            .Step($"{Steps}/ToSuits")
            .PointAt($"{AchieveWindow.Name}/to-suits")
            .Allow(Take)
            .Say(-560, "集齐整套衣服还有套装奖励，\n去[FF6D3B]「套装」[-]看看喵。");
        cover
            .Step($"{Steps}/Category")
            .PointAt($"{SuitAchieve_Entry.Name}/日常")
            .Say(-560, "套装按风格分类，\n先看看[FF6D3B]「日常」[-]。");
        cover
            .Step($"{Steps}/Detail")
            .PointAt($"{SuitAchieveWindow.Name}/detail")
            .Say(-400, "点[FF6D3B]「查看详情」[-]，\n看看还差哪几件喵。");
    }
}
