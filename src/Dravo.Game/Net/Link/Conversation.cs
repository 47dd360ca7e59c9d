using Dravo.Game.Store;

namespace Dravo.Game.Net;

/// <summary>
/// What the request layer keeps for the whole run, through scene loads: the key that the player's log-in was handed,
/// which every request presents as its "sig", and the last time stamp, which no later request repeats. The server
/// takes a request with a stamp it has seen for a repeat of that one.
/// </summary>
public sealed class Conversation
{
    private const string KeyPreference = "GameKey:";
    private const decimal Tick = 0.001m;

    private string? key;
    private decimal lastStamp;

    public static Conversation InStance => App.Shared<Conversation>();

    /// <summary>Whom every request claims to act for: her account on her channel, or her device.</summary>
    public string Uid => PlatformHelper.Instance.PlatformUserID();

    /// <summary>A guest has no channel to vouch for her, so her device keeps the key that her first log-in got.</summary>
    public string Key
    {
        get => key ?? (IsGuest ? App.Preferences.GetString(RememberedKey) : "");
        set
        {
            key = value;
            if (!IsGuest || App.Preferences.GetString(RememberedKey) == value)
                return;
            App.Preferences.Set(RememberedKey, value);
            App.Preferences.Save();
        }
    }

    private static bool IsGuest => PlatformHelper.Instance.PlatformName() == Channels.Guest;

    private static string RememberedKey => KeyPreference + PlatformHelper.Instance.PlatformUserID();

    /// <summary>For a log-in that starts over, maybe as somebody else.</summary>
    public void Forget() => key = null;

    /// <summary>The UTC time in seconds with its fraction, a thousandth after the last when the clock has not moved on.</summary>
    public decimal NextStamp()
    {
        var now = App.Clock.UtcNow.ToUnixTimeMilliseconds() * Tick;
        lastStamp = Math.Max(now, lastStamp + Tick);
        return lastStamp;
    }
}
