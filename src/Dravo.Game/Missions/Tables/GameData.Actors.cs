/*
 * Maps the actor ids used by talk lines to the names shown for them. The table is built once with
 * the GameData instance and read through GetActorName. Ids are shared with Portrait, which places
 * actors 1 and 9 on the left and loads built-in pictures from 100 on, so renumbering here means
 * changing it too.
 */
namespace Dravo.Game;

public sealed partial class GameData
{
    /// <summary>The names shown above talk lines. Ids from 100 are story items.</summary>
    private readonly Dictionary<int, string> m_ActorName = InitActorName();

    /// <summary>
    /// An id outside the table, such as 28, gives an empty name instead of an exception.
    /// </summary>
    public static string GetActorName(int nID) => GetInit().m_ActorName.GetValueOrDefault(nID, "");

    private static Dictionary<int, string> InitActorName() =>
        new()
        {
            [1] = "米娜",
            [2] = "贝露",
            [3] = "依依",
            [4] = "灰姑娘",
            [5] = "小蕊",
            [6] = "王后",
            [7] = "白雪公主",
            [8] = "魔镜",
            [9] = "骑士",
            [10] = "旁白",
            [11] = "？？？",
            [12] = "同学",
            [13] = "店长",
            [14] = "陆彦",
            [15] = "福卷",
            [16] = "侍卫1",
            [17] = "侍卫2",
            [18] = "安雅",
            [19] = "路人",
            [20] = "北葵",
            [21] = "漠祀",
            [22] = "医生",
            [23] = "浅浅",
            [24] = "喵喵",
            [25] = "王子",
            [26] = "黑天鹅魔女",
            [27] = "白天鹅奥赛罗公主",
            [100] = "魔水晶碎片",
            [101] = "水晶鞋",
            [102] = "王后的苹果",
            [103] = "水晶手链",
            [104] = "黑暗料理",
            [105] = "暗黑胡萝卜",
        };
}
