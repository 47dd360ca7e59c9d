namespace Dravo.Server;

internal sealed class CheckVersion : ICommand
{
    public int Id => 6001;

    public Access Access => Access.Anyone;

    /// <summary>The client takes a reply that lacks any of the five keys for maintenance.</summary>
    public object RefusalData => Offer(null);

    public object Run(Call call)
    {
        var releases = call.World.Options.Releases;
        var version = call.Text("version");

        if (releases.Package is { } package && IsOlder(version, Version.Parse(package.Version)))
        {
            call.Result = ResultCode.ClientTooOld;
            return Offer(
                releases.Find(Paths.Package),
                call.ServerAddress + Paths.Package,
                package.Type,
                package.Version
            );
        }
        if (releases.Find(Releases.PatchPath(call.Int("resource"))) is { } patch)
        {
            call.Result = ResultCode.PatchDue;
            return Offer(patch, call.ServerAddress.Authority, ver: version);
        }
        return Offer(null, ver: version);
    }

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
