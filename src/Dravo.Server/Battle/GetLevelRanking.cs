/*
 * Builds the level ranking afresh for each request from the players and the world's rivals.
 * RivalAt dresses each rival up as a temporary PlayerSave, so that one sort and one projection
 * serve both kinds.
 */
using Dravo.Server.Dress;
using Dravo.Server.Net;
using Dravo.Server.Profile;
using Dravo.Server.Social;
using Dravo.Server.Store;

namespace Dravo.Server.Battle;

/// <summary>The fifty highest levels among the players and the seeded rivals.</summary>
internal sealed class GetLevelRanking : Command<CSAskLevelRink, SCRetLevelRink>
{
    private const int MostRows = 50;

    protected override SCRetLevelRink Answer(Call call, CSAskLevelRink request)
    {
        // Element 0 means that no element has been chosen, which keeps such a player out of the
        // ranking.
        var players = call.Players.All().Where(player => player.Element != 0);
        // Rivals are joined on after the players and the sort is stable, so on equal level and exp
        // a player stays ahead of a rival.
        var rivals = call.World.Rivals.Select((rival, index) => RivalAt(rival, index, call));
        return new SCRetLevelRink
        {
            rinkInfo =
            [
                .. players
                    .Concat(rivals)
                    .OrderByDescending(player => player.Level)
                    .ThenByDescending(player => player.Exp)
                    .Take(MostRows)
                    .Select(player => new LevelRinkEntry
                    {
                        oid = player.Uid,
                        name = player.Name,
                        vip = Vip.LevelOf(player, call.Tables),
                        tsreq = 0,
                        level = player.Level,
                        roleEx = Outfits.LooksOf(player),
                    }),
            ],
        };
    }

    /// <summary>
    /// The index spreads the rivals over elements 1 to 3: index 0 gives 1, index 2 gives 3, index 3
    /// gives 1 again. ToDictionary throws on a repeated key, so a rival's outfit must name each
    /// cloth once.
    /// </summary>
    private static PlayerSave RivalAt(Rival rival, int index, Call call) =>
        new()
        {
            Uid = rival.Uid,
            Name = rival.Name,
            Level = rival.Level,
            Element = 1 + index % 3,
            Outfit = rival.Outfit.ToDictionary(cloth => cloth, _ => 0),
        };
}
