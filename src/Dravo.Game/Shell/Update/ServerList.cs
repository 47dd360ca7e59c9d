using System.Text.Json;
using Dravo.Game.Net;
using Dravo.Game.Store;

namespace Dravo.Game.Shell;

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
            Apply(JsonData.Parse(Base64Util.Decode(reply) ?? ""));
            return true;
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            App.Log.Error($"The server list cannot be read: {exception.Message}");
            return false;
        }
    }

    private static void Apply(JsonData list)
    {
        var (server, config) = (ServerInfo.GetInit(), Config.InStance);
        server.m_cdn = list.Text("cdn");
        server.m_strServer = list.Text("main_server");
        App.Log.Info($"-------------> 当前主服务器地址：{server.m_strServer}");
        config.loginurl = list.Text("loginurl");
        config.antiurl = list.Text("antiurl");
        config.resourceURL = list.Text("resourceurl");
        config.res = list.Int("res");
        config.sizes = Utils.UnserializeDotStringToDouble(list.Text("sizes"));
        config.iospay = list.Text("iospay");
        config.huawei5pay = list.Text("huawei5pay");
        config.queryorder = list.Text("queryorderurl");
    }
}
