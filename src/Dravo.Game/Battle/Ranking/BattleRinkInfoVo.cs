using Dravo.Game.Player;

namespace Dravo.Game.Battle;

/// <summary>The players of the level ranking by place, from 1. <paramref name="selfRink"/> is 0 when she is not among them.</summary>
public sealed record BattleRinkInfoVo(Dictionary<int, BattleUserRinkInfoVo> rinkList, int selfRink)
{
    public static BattleRinkInfoVo Read(List<LevelRinkEntry> rinkInfo)
    {
        var players = rinkInfo.ConvertAll(BattleUserRinkInfoVo.Read);
        return new(
            players.Index().ToDictionary(entry => entry.Index + 1, entry => entry.Item),
            players.FindLastIndex(player => player.id == PlayerHelper.InStance.mUID) + 1
        );
    }
}

public sealed record BattleUserRinkInfoVo(string id, int vip, int tsreq, string name, int level, ClothDressMo roleEx)
{
    public static BattleUserRinkInfoVo Read(LevelRinkEntry entry)
    {
        var looks = entry.roleEx;
        return new(
            entry.oid,
            entry.vip,
            entry.tsreq,
            entry.name,
            entry.level,
            new ClothDressMo(looks.avtEye, looks.avtMouth, looks.avtAdorn, looks.cloth, looks.color, looks.background)
        );
    }
}

/// <summary>A player's face, outfit and room. Cloth and colour are avatar strings.</summary>
public sealed record ClothDressMo(int avtEye, int avtMouth, int avtAdorn, string cloth, string color, int background);
