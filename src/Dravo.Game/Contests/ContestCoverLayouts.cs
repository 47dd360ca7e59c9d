/*
 * Builds two guides as chains of steps that point at or light widgets by path and say a line. The
 * paths are plain strings, so an object renamed in the hub, the hall or the arena's prize tip has
 * to be renamed here too. The hall moves the theme guide on through Guide.Next, when the rules tab
 * is clicked and when the theme door is opened.
 */
using Dravo.Game.Missions;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>The guides that show a new player the way to the theme contest and to the heart arena.</summary>
internal static class ContestCoverLayouts
{
    private const string Hall = MatchEntryWindow.Name;

    [Layout(MatchEntryWindow.ThemeCover)]
    public static void BuildToTheme(SceneObject root)
    {
        var cover = new Cover(root, root.Add<NewbieCover>());
        cover
            .Step("Hall")
            .PointAt($"{Travel.Hub}/比赛", $"{Travel.Hub}/Button-More")
            .Say(500, "比赛大厅开张啦！\n点[FF6D3B]「更多」[-]，再点「比赛」喵。");
        cover
            .Step("Rules")
            .PointAt($"{Hall}/赛事说明")
            .Say(-300, "三场比赛，玩法各不相同喵。\n先点[FF6D3B]「赛事说明」[-]看一看。");
        cover
            .Step("Theme")
            .PointAt($"{Hall}/{ContestLayouts.ThemeDoor}")
            .Light($"{Hall}/Rules")
            .Say(-50, "[FF6D3B]「装扮大赛」[-]一关一个主题，\n闯过三、六、十关都有奖励！");
    }

    [Layout(WorldMap.ArenaCover)]
    public static void BuildToArena(SceneObject root)
    {
        var cover = new Cover(root, root.Add<NewbieCover>());
        cover
            .Step("Door")
            .PointAt($"{Travel.Hub}/心跳", $"{Travel.Hub}/Button-More")
            .Say(500, "[FF6D3B]「心跳1对1」[-]开放啦！\n点[FF6D3B]「更多」[-]，再点「心跳」喵。");
        // This step points at no button to press, so TapToGoOn gives it its way on.
        cover
            .Step("Entry")
            .Light($"{PrizeTip_1v1.Name}/Body")
            .Say(-560, "和别的玩家比搭配，30秒定胜负！\n每天第一场免费，连胜越多奖励越多。")
            .TapToGoOn(-780);
    }
}
