/*
 * Answers a client's version check with one offer of a download, or an empty one. A newer program
 * is looked for first, then a patch for the client's resource version, so an outdated client is
 * never sent a patch for a program it must replace. Each outcome passes through Offer, which keeps
 * the reply's five keys present.
 */
using Dravo.Server.Net;
using Dravo.Server.Web;

namespace Dravo.Server.Shell;

internal sealed class CheckVersion : Command<CSAskGameVersion>
{
    public override Access Access => Access.Anyone;

    /// <summary>The client takes a reply that lacks any of the five keys for maintenance.</summary>
    public override object RefusalData => Offer(null);

    protected override object Run(Call call, CSAskGameVersion request)
    {
        var releases = call.World.Options.Releases;
        var version = request.version;

        if (releases.Package is { } package && IsOlder(version, Version.Parse(package.Version)))
        {
            call.Result = Notice.ENotice_Login_Invalid_Version;
            return Offer(
                releases.Find(Paths.Package),
                call.ServerAddress + Paths.Package,
                package.Type,
                package.Version
            );
        }
        if (releases.Find(Releases.PatchPath(request.resource)) is { } patch)
        {
            call.Result = Notice.ENotice_MustFixResources;
            // Only host and port go out here, while a package gets its full address.
            return Offer(patch, call.ServerAddress.Authority, ver: version);
        }
        return Offer(null, ver: version);
    }

    /// <summary>
    /// Text that does not parse counts as older. A missing part ranks below zero, so "1.2" is older
    /// than 1.2.0.
    /// </summary>
    public static bool IsOlder(string clientVersion, Version than) =>
        !Version.TryParse(clientVersion, out var version) || version < than;

    private static object Offer(Download? file, string url = "", string type = "", string ver = "") =>
        new
        {
            url,
            size = file?.Kilobytes ?? 0,
            sum = file?.Sum ?? "",
            type,
            ver,
        };
}
