using System.Text.Json;
using Dravo.Server.Data;
using Dravo.Server.Missions;

namespace Dravo.Server.Profile;

internal sealed class Players(Database db)
{
    public bool Exists(string uid) => db.Number("SELECT count(*) FROM player WHERE uid = $1", uid) > 0;

    public bool IsNameTaken(string name) => db.Number("SELECT count(*) FROM player WHERE name = $1", name) > 0;

    public List<string> AllUids() => db.Query(row => row.Text(0), "SELECT uid FROM player ORDER BY rowid");

    public PlayerSave? Find(string uid) =>
        db.Query(
                row => JsonSerializer.Deserialize<PlayerSave>(row.Text(0)),
                "SELECT save FROM player WHERE uid = $1",
                uid
            )
            .SingleOrDefault();

    /// <summary>The players other than one who offer something on consignment.</summary>
    public List<string> Consigning(string except) =>
        db.Query(
            row => row.Text(0),
            "SELECT uid FROM player WHERE uid != $1 AND EXISTS "
                + "(SELECT 1 FROM json_each(save, '$.Shop.ConsignedCloth') WHERE value != 0) ORDER BY uid",
            except
        );

    public void Store(PlayerSave player) =>
        db.Execute(
            "INSERT INTO player (uid, name, save) VALUES ($1, $2, $3) ON CONFLICT (uid) DO UPDATE SET name = $2, save = $3",
            player.Uid,
            player.Name,
            JsonSerializer.Serialize(player)
        );

    public void Move(string uid, string newUid) =>
        db.Execute(
            "UPDATE player SET uid = $2, save = json_set(save, $3, $2) WHERE uid = $1",
            uid,
            newUid,
            $"$.{nameof(PlayerSave.Uid)}"
        );

    /// <summary>The uid of the player whose invite code it is.</summary>
    public string? FindByInviteCode(string code) =>
        db.Query(
                row => row.Text(0),
                "SELECT uid FROM player WHERE json_extract(save, $1) = $2",
                $"$.{nameof(PlayerSave.InviteCode)}",
                code
            )
            .SingleOrDefault();

    /// <summary>Every player who has a name, for a ranking of them all.</summary>
    public List<PlayerSave> All() =>
        db.Query(row => JsonSerializer.Deserialize<PlayerSave>(row.Text(0))!, "SELECT save FROM player");

    /// <summary>The most wins in one heart arena run of everyone who played in the week from that Monday.</summary>
    public List<RankedScore> ArenaBest(DateOnly monday) =>
        db.Query(
            row => new RankedScore(row.Text(0), row.Text(1), row.Int(2)),
            "SELECT uid, name, json_extract(save, '$.Arena.BestWins') FROM player "
                + "WHERE json_extract(save, '$.Arena.BestWinsWeek') = $1",
            monday.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture)
        );

    /// <summary>The best score of everyone who has played the mission.</summary>
    public List<RankedScore> ScoresIn(int mission) =>
        db.Query(
            row => new RankedScore(row.Text(0), row.Text(1), row.Int(2)),
            "SELECT uid, name, json_extract(save, $1) AS score FROM player WHERE score IS NOT NULL",
            $"$.{nameof(PlayerSave.Missions)}.\"{mission}\".{nameof(MissionRecord.Score)}"
        );
}
