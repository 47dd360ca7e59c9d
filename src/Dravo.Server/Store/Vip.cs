using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Store;

internal static class Vip
{
    public static int LevelOf(PlayerSave player, GameTables tables) =>
        tables.VipLevels.Count(level => level.Fen <= player.Store.PaidFen) - 1;

    /// <summary>What her VIP level grants of one privilege.</summary>
    public static int Privilege(Call call, int privilege) =>
        call.Tables.VipLevels[LevelOf(call.Player, call.Tables)].Privileges[privilege];

    /// <summary>Entry n of "lvlup" is the paid total, in fen, that leads from level n to the next.</summary>
    public static object Describe(PlayerSave player, GameTables tables) =>
        new
        {
            lv = LevelOf(player, tables),
            cur = player.Store.PaidFen,
            ctx = tables.VipLevels.Select(level => level.Privileges),
            lvlup = tables.VipLevels.Skip(1).Select(level => level.Fen),
            goodsRecord = player.Store.VipGoodsBought,
        };
}
