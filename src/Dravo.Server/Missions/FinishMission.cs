using Dravo.Server.Events;
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Missions;

/// <summary>The client scores the outfit and does not send it, so the score can only be bounded.</summary>
internal sealed class FinishMission : Command<CSAskUpdateMissionScore, SCUpdateMissionScoreResult>
{
    private const int PowerCost = 4;

    protected override SCUpdateMissionScoreResult Answer(Call call, CSAskUpdateMissionScore request)
    {
        var player = call.Player;
        var (id, score) = (request.mission, request.score);
        Refusal.Unless(Progress.IsOpen(id, player, call.Tables), Notice.ENotice_Mission_InvalidID);
        Refusal.If(score is < -Grades.HighestScore or > Grades.HighestScore, Notice.ENotice_Invalid_Param);
        call.Purse.SpendPower(PowerCost);

        var mission = call.Tables.Missions[id];
        var best = player.Missions.GetValueOrDefault(id)?.Score ?? 0;
        List<Reward> gifts = [.. Gifts(mission, score, best), .. Festivals.MissionDrops(call, score)];
        // The client sets its power to this figure and then adds the gifts.
        var power = player.Power;

        call.Purse.Grant(gifts);
        player.RecordScore(id, score);
        player.Eggs = new EggSet { Prizes = score.Reaches(Grade.S) ? [.. mission.Eggs] : [] };
        call.Report(new PlayerEvent(PlayerEventKind.MissionFinished, Subject: id, Value: score));
        return new SCUpdateMissionScoreResult
        {
            flag = score > best,
            power = power,
            gift = Reward.Items(gifts),
            prize = Reward.Items(player.Eggs.Prizes),
        };
    }

    /// <summary>Gifts of one kind are added up, so that the result shows one heap of gold and not two.</summary>
    private static List<Reward> Gifts(Mission mission, int score, int best)
    {
        if (!score.Reaches(Grade.C))
            return [];
        var firstTime = mission.Prizes.Where(prize => score.Reaches(prize.Grade) && !best.Reaches(prize.Grade));
        return
        [
            .. firstTime
                .Select(prize => prize.Reward)
                .Prepend(Reward.Gold(mission.PassGold))
                .GroupBy(
                    gift => (gift.Kind, gift.Id),
                    (_, alike) => alike.First() with { Count = alike.Sum(gift => gift.Count) }
                )
                .Where(gift => gift.Count > 0),
        ];
    }
}
