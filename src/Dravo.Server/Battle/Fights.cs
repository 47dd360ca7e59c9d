using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Battle;

/// <summary>A match between a fight start and its result, against a player or the computer.</summary>
public sealed record OpenFight(
    string Opponent,
    string OpponentName,
    int OpponentLevel,
    Dictionary<int, int> OpponentArmy,
    Dictionary<int, int> Army
)
{
    /// <summary>What the result paid, sent again to a client that asks again.</summary>
    public string? PaidReply { get; set; }

    /// <summary>When the match opened, in seconds since 1970; 0 in a save from before it was kept.</summary>
    public long StartedAt { get; init; }

    /// <summary>Whether her own report said that she won; null before it came.</summary>
    public bool? ClaimedWin { get; set; }

    /// <summary>A win that she reported before the other side did, paid as a loss until the other side agrees.</summary>
    public bool IsWinPending { get; set; }
}

/// <summary>One line of the fight records.</summary>
public sealed record FightLog(
    string MyOid,
    string MyName,
    Dictionary<int, int> MyArmy,
    string OtherOid,
    string OtherName,
    Dictionary<int, int> OtherArmy,
    bool Won,
    long Time
);

internal static class Matches
{
    public const int MostShownUnits = 6;

    public static int Left(Call call) => Left(call.Tables, call.Player);

    public static int Left(GameTables tables, PlayerSave player) =>
        DailyUses.Left(tables.Setting("BattleNumber"), player.Today.BattlesPlayed);

    /// <summary>Its units by template, at their levels; the records show at most six.</summary>
    public static Dictionary<int, int> ArmyOf(PlayerSave player) =>
        player
            .Heroes.GroupBy(hero => OwnedHero.TemplateOf(player.Element, hero.Unit))
            .ToDictionary(group => group.Key, group => group.First().Level);

    public static Dictionary<int, int> Shown(Dictionary<int, int> army) => army.Take(MostShownUnits).ToDictionary();
}

/// <summary>The experience a level needs; the fight result is the only thing that raises a level.</summary>
internal static class Experience
{
    private const int PerLevel = 100;
    private const int TopLevel = 99;

    public static int Ceiling(int level) => level * PerLevel;

    /// <summary>Adds experience, rising a level each time it fills.</summary>
    public static void Gain(PlayerSave player, int gained)
    {
        player.Exp += gained;
        while (player.Level < TopLevel && player.Exp >= Ceiling(player.Level))
        {
            player.Exp -= Ceiling(player.Level);
            player.Level++;
        }
        if (player.Level == TopLevel)
            player.Exp = Math.Min(player.Exp, Ceiling(TopLevel) - 1);
    }
}

/// <summary>A computer opponent is named "robot_{element}_{level}".</summary>
internal readonly record struct Robot(int Element, int Level)
{
    private const string Prefix = "robot_";

    public string Oid => $"{Prefix}{Element}_{Level}";

    public static bool TryParse(string oid, out Robot robot)
    {
        robot = default;
        var parts = oid.Split('_');
        if (parts is not ["robot", var element, var level])
            return false;
        if (
            !int.TryParse(element, out var ele)
            || !OwnedHero.IsElement(ele)
            || !int.TryParse(level, out var lv)
            || lv < 1
        )
            return false;
        robot = new Robot(ele, lv);
        return true;
    }
}
