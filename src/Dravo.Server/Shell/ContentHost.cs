/*
 * Builds the address list that a client starts from and looks up the bytes for the paths it then
 * requests. Two game-table files are read from the packaged folder, and other paths are looked up
 * among the offered releases, so publishing a release changes both the list and what can be
 * fetched.
 */
using Dravo.Server.Web;

namespace Dravo.Server.Shell;

/// <summary>The server list and every file that the client downloads.</summary>
internal sealed class ContentHost(ServerOptions options)
{
    /// <summary>
    /// The sizes run from version 1 without gaps: with only versions 1 and 3 published, at 1.5 and
    /// 2 megabytes, they read "1.5,0,2".
    /// </summary>
    public WebReply ServerList(Uri address) =>
        WebReply.Base64Json(
            new
            {
                cdn = address + Paths.GameDataFolder,
                main_server = address + Paths.Game,
                loginurl = address + Paths.ChannelLogIn,
                antiurl = address + Paths.PlayTime,
                resourceurl = address + Paths.ResourceFolder,
                res = options.Releases.NewestResources.ToString(),
                sizes = string.Join(',', options.Releases.ResourceMegabytes.Select(size => size.ToString("0.######"))),
                iospay = address + Paths.VerifyReceipt,
                huawei5pay = address + Paths.VerifyPurchase,
                queryorderurl = address + Paths.QueryOrder,
            }
        );

    /// <summary>Only known names are served, so no request can choose a path on the disk.</summary>
    public WebReply File(string path) =>
        WebReply.File(
            path switch
            {
                Paths.GameDataFolder + GameTables.ModuleFile => Packaged(GameTables.ModuleFile),
                Paths.GameDataFolder + GameTables.ModuleVersionFile => Packaged(GameTables.ModuleVersionFile),
                _ => options.Releases.Find(path)?.Bytes,
            }
        );

    /// <summary>
    /// Reads the disk at each request, so a rebuilt table is served without a restart; a missing
    /// one throws.
    /// </summary>
    private byte[] Packaged(string name) =>
        System.IO.File.ReadAllBytes(Path.Combine(options.PackagedFolder, GameTables.ModuleFolder, name));
}
