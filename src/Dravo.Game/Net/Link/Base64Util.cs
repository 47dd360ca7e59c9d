using System.Text;
using Dravo.Game.Shell;

namespace Dravo.Game.Net;

/// <summary>Between text and the Base64 form of its UTF-8 bytes.</summary>
public static class Base64Util
{
    public static string Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>Skips white space; null when the input is not Base64.</summary>
    public static string? Decode(string base64)
    {
        try
        {
            return Encoding.UTF8.GetString(Convert.FromBase64String(base64));
        }
        catch (FormatException error)
        {
            DebugLogManager.Log($"[DECODE ERROR:]{error.Message}");
            return null;
        }
    }
}
