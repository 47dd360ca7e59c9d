using System.Text.Json;

namespace Dravo.Desktop;

/// <summary>The host's own play-time clock. It takes every player but an "adult-host" one for a verified minor, and counts within one run.</summary>
internal sealed class PlayTimeModule(string account)
{
    /// <summary>The channel's demonstration accounts that it watches but knows for verified adults.</summary>
    private const string AdultAccount = "adult-host";

    private TimeSpan earlierPeriods;
    private DateTimeOffset? startedAt;

    private TimeSpan Played => earlierPeriods + (App.Clock.UtcNow - startedAt ?? TimeSpan.Zero);

    /// <returns>The JSON answer to "anti_game_start", "anti_game_end" or "anti_report".</returns>
    public string Answer(string method)
    {
        if (method == "anti_game_start")
            startedAt ??= App.Clock.UtcNow;
        else if (method == "anti_game_end")
            (earlierPeriods, startedAt) = (Played, null);
        var data = new
        {
            IsRealName = 1,
            IsAdult = account.StartsWith(AdultAccount) ? 1 : 0,
            PlayerDuration = (int)Played.TotalSeconds,
            PlayerId = account,
        };
        return JsonSerializer.Serialize(
            new
            {
                type = method,
                code = 0,
                msg = "",
                data,
            }
        );
    }
}
