/*
 * Ranks the scores stored for a mission together with those of the world's rivals, whose scores
 * are worked out from the mission for each request. The reply holds the top rows and the caller's
 * own place.
 */
using Dravo.Server.Net;

namespace Dravo.Server.Missions;

internal sealed record RankedScore(string Uid, string Name, int Score);

internal sealed class GetMissionRanking : Command<CSAskMissionRanking, SCMissionRanking>
{
    private const int MostRows = 50;

    protected override SCMissionRanking Answer(Call call, CSAskMissionRanking request)
    {
        var caller = call.Player.Uid;
        var id = request.mission;
        // This comes before the lookup below, whose indexer would throw on an unknown id.
        Refusal.If(call.Tables.PointOf(id) is null, Notice.ENotice_Mission_InvalidID);

        var mission = call.Tables.Missions[id];
        var rivals = call.World.Rivals.Select(rival => new RankedScore(
            rival.Uid,
            rival.Name,
            rival.ScoreIn(mission, call.Tables)
        ));
        // The sort is stable, so at equal scores stored players stay ahead of rivals. The caller's
        // place is sought in the whole list: at index 72 she is told 73 though only 50 rows are
        // sent, and 0 if she has no entry.
        var ranking = call.Players.ScoresIn(id).Concat(rivals).OrderByDescending(entry => entry.Score).ToList();
        return new SCMissionRanking
        {
            mission = id,
            srank = ranking.FindIndex(entry => entry.Uid == caller) + 1,
            ranking =
            [
                .. ranking
                    .Take(MostRows)
                    .Select(entry => new LadiesMissionScore
                    {
                        uid = entry.Uid,
                        name = entry.Name,
                        score = entry.Score,
                    }),
            ],
        };
    }
}
