using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dravo.Game;

/// <summary>The document that names every server, and where to get it.</summary>
public static class ServerList
{
    public static string Address()
    {
        var query = $"?plat={PlatformManager.Instance.GetPlatformName()}&ver={ServerInfo.GetInit().m_strVersion}";
        if (OverrideFile.IsPresent)
            return OverrideFile.Apply(query);
        return (Config.GAME_ONLINE ? GameSettings.Current.LiveEndpoint : GameSettings.Current.DeveloperEndpoint)
            + query;
    }

    /// <param name="reply">Base64 of a JSON object.</param>
    public static bool TryApply(string reply)
    {
        try
        {
            Apply(JsonNode.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(reply))) as JsonObject);
            return true;
        }
        catch (Exception exception)
            when (exception is FormatException or OverflowException or JsonException or ArgumentException)
        {
            App.Log.Error($"The server list cannot be read: {exception.Message}");
            return false;
        }
    }

    private static void Apply(JsonObject? list)
    {
        var (server, config) = (ServerInfo.GetInit(), Config.InStance);
        server.m_cdn = Text("cdn");
        server.m_strServer = Text("main_server");
        App.Log.Info($"-------------> 当前主服务器地址：{server.m_strServer}");
        config.loginurl = Text("loginurl");
        config.antiurl = Text("antiurl");
        config.resourceURL = Text("resourceurl");
        config.res = int.Parse(Text("res"));
        config.sizes = [.. Text("sizes").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(double.Parse)];
        config.iospay = Text("iospay");
        config.huawei5pay = Text("huawei5pay");
        config.queryorder = Text("queryorderurl");

        string Text(string key) => list?[key]?.ToString() ?? throw new FormatException($"It lacks \"{key}\".");
    }
}
