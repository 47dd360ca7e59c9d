using Dravo.Game.Missions;
using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>
/// Holds a guide's steps back while the sign-in calendars that open with it, or a prize that a step won, are still on
/// the screen, so that its bubble and hand never lie over them.
/// </summary>
public sealed class BehindPopups : Component
{
    public SceneObject Steps { get; set; } = null!;

    /// <summary>Its first step points into the hub's drawer, which it keeps open.</summary>
    public NewbieCover Cover { get; set; } = null!;

    protected override void OnFrame()
    {
        var isFree =
            !Windows.IsShown(LogInPrizeWindow.Name)
            && !Windows.IsShown(MonthPrizeWindow.Name)
            && !Windows.IsShown(GetItemWindow.WindowName);
        if (isFree && Cover.getCoverIndex() == 0)
            OpenDrawer();
        Steps.Active = isFree;
    }

    /// <summary>Not while the hub is away, as behind the mask after the first tap, or it would come back open.</summary>
    private static void OpenDrawer()
    {
        if (
            Windows.Find(Travel.Hub) is { ActiveInTree: true } hub
            && hub.FindAll<HubDrawer>() is [{ IsOpen: false } drawer, ..]
        )
            drawer.Toggle();
    }
}

/// <summary>The guide to achievements and suit honours, which follows the wardrobe's guide of the second mission.</summary>
internal static class AchieveCoverLayout
{
    private const string Steps = "Container";

    /// <summary>Where the hub's map ends, above its points, so that the cat hides none of them.</summary>
    private const float OverTheMapsEnd = 400;
    private const string Take = $"{GetItemWindow.WindowName}/收下";

    [Layout(AchieveWindow.Cover)]
    public static void Build(SceneObject root)
    {
        var guide = root.Add<NewbieCover>();
        var cover = new Cover(root, guide);
        root.Add<BehindPopups>(gate => (gate.Steps, gate.Cover) = (root.Child(Steps), guide));
        cover
            .Step($"{Steps}/Open")
            .PointAt($"{Travel.Hub}/成就")
            .Say(OverTheMapsEnd, "做到的事情都有奖励喵！\n点[FF6D3B]「成就」[-]看看。");
        cover
            .Step($"{Steps}/Claim")
            .PointAt($"{AchieveWindow.Name}/claim")
            .Say(-560, "第一关已经过了，\n这个成就可以[FF6D3B]「领取」[-]啦！");
        cover
            .Step($"{Steps}/ToSuits")
            .PointAt($"{AchieveWindow.Name}/to-suits")
            .Allow(Take)
            .Say(650, "集齐整套衣服还有套装奖励，\n去[FF6D3B]「套装」[-]看看喵。");
        cover
            .Step($"{Steps}/Category")
            .PointAt($"{SuitAchieve_Entry.Name}/日常")
            .Say(-560, "套装按风格分类，\n先看看[FF6D3B]「日常」[-]。");
        cover
            .Step($"{Steps}/Detail")
            .PointAt($"{SuitAchieveWindow.Name}/detail")
            .Say(-400, "点[FF6D3B]「查看详情」[-]，\n看看这一套都有哪几件喵。");
    }
}
