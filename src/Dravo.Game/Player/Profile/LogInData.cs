using System.Text.Json;
using Dravo.Game.Net;

namespace Dravo.Game.Player;

/// <summary>The player's own keys of the log-in data. They are read whole first, so that a faulty reply changes nothing.</summary>
internal sealed record LogInData(
    string name,
    int gold,
    int gem,
    int power,
    int powermax,
    int powertm,
    int pos,
    int vip,
    int eye,
    int mouth,
    int adorn,
    string cloth,
    string color,
    int item1,
    int item2,
    int item3,
    int dust,
    int exp,
    int expmax,
    int level,
    int battleCount,
    int ts,
    int week,
    List<int> oncelist,
    LogInData.Card vipcard,
    LogInData.Standing vipinfo
)
{
    /// <summary>The parts that other helpers read for themselves.</summary>
    private static readonly string[] Sections =
    [
        "fightInfo",
        "achi",
        "clothdepot",
        "suit",
        "enlive",
        "material",
        "mission",
        "shop",
        "chall",
        "coilb",
        "bgs",
    ];

    /// <exception cref="JsonException">A key is missing or of the wrong kind.</exception>
    public static LogInData Read(Reply reply)
    {
        if (Array.Find(Sections, section => !reply.Has(section)) is { } missing)
            throw new JsonException($"The log-in data has no \"{missing}\".");
        var data = reply.As<LogInData>();
        return data.powertm > 0 ? data : throw new JsonException("The power interval is not positive.");
    }

    internal sealed record Card(int vipCardDay, int vipCardReward);

    internal sealed record Standing(int lv, int cur, List<List<int>> ctx, List<int> lvlup, List<int> goodsRecord);
}
