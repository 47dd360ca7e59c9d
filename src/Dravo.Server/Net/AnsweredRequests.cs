using System.Security.Cryptography;
using System.Text;
using Dravo.Server.Data;

namespace Dravo.Server.Net;

/// <summary>
/// The replies of the requests carried out lately. A request repeats one of them when it comes with the same key, the
/// same command, the same parameters and the same "ts": a replay, or the client's resend after a lost reply. The client
/// stamps every new request with a later "ts" than the one before, so two identical purchases in a row are two.
/// </summary>
internal sealed class AnsweredRequests(Database db)
{
    /// <summary>Longer than any lost reply stays unanswered in a waiting client.</summary>
    private static readonly TimeSpan Kept = TimeSpan.FromDays(2);

    /// <summary>Null for a request without a stamp, which cannot be told from a new one.</summary>
    public static string? IdOf(Envelope envelope)
    {
        if (envelope.Stamp == "")
            return null;
        var text = $"{envelope.Key}\n{envelope.Command}\n{envelope.Stamp}\n{envelope.Parameters.GetRawText()}";
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
    }

    public string? Find(string request) =>
        db.Query(row => row.Text(0), "SELECT reply FROM answered WHERE request = $1", request).FirstOrDefault();

    public void Keep(string request, string reply, DateTimeOffset now)
    {
        db.Execute("DELETE FROM answered WHERE at < $1", (now - Kept).ToUnixTimeSeconds());
        db.Execute(
            "INSERT INTO answered (request, reply, at) VALUES ($1, $2, $3)",
            request,
            reply,
            now.ToUnixTimeSeconds()
        );
    }
}
