/*
 * Answers with the caller's latest fights by copying the saved records into reply rows, leaving
 * the save as it is.
 */
using Dravo.Server.Net;

namespace Dravo.Server.Battle;

/// <summary>The last fights, oldest first.</summary>
internal sealed class GetFightRecords : Command<CSAskFightRecords, SCRetFightRecords>
{
    public const int MostFights = 30;

    /// <summary>
    /// TakeLast keeps the stored order, so of 35 fights the first 5 drop out and the other 30
    /// follow as they were saved. With fewer than MostFights the reply holds them all, and with
    /// none it is an empty list.
    /// </summary>
    protected override SCRetFightRecords Answer(Call call, CSAskFightRecords request) =>
        new()
        {
            reclist =
            [
                .. call
                    .Player.Fights.TakeLast(MostFights)
                    .Select(fight => new FightRecord
                    {
                        myoid = fight.MyOid,
                        myname = fight.MyName,
                        myarmy = fight.MyArmy,
                        otoid = fight.OtherOid,
                        otname = fight.OtherName,
                        otarmy = fight.OtherArmy,
                        win = fight.Won ? 1 : 0,
                        ts = fight.Time,
                    }),
            ],
        };
}
