/*
 * Reads the advice table into records keyed by mission id: column 0 is both the key and
 * nMissionID, and columns 1 to 3 give the free, gold and gem texts.
 */
using Dravo.Game.Data;

namespace Dravo.Game.Missions;

/// <summary>The three pieces of advice of each mission.</summary>
public sealed class AdviseHelper : TableHelper<AdviseHelper, AdviseHelper.AdviseCtx>
{
    protected override string Table => DBTNameHelper.strDBTableAdviseTleName;

    public AdviseCtx? FindAdvise(int mission) => Find(mission);

    protected override (int, AdviseCtx) Read(DbRow row) =>
        (row.Int(0), new(row.Int(0), row.Language(1), row.Language(2), row.Language(3)));

    public sealed record AdviseCtx(int nMissionID, string adFree, string adGold, string adGem);
}
