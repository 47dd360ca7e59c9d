namespace Dravo.Game.Shell;

#pragma warning disable CS8981 // The lower-case name is established.
public sealed partial class res
#pragma warning restore CS8981
{
    private const double BinaryMegabyte = 1024 * 1024;
    private const double DecimalMegabyte = 1000 * 1000;
    private const int Kilobyte = 1000;

    public static string version => $"{LocalInfo.curVer}";

    /// <summary>Of the version under way, from 0 to 1.</summary>
    public float percent =>
        files is not { size: > 0 } ? 0
        : CurrentFile is null ? 1
        : (float)(LocalInfo.curSize + BytesOfCurrentFile) / files.size;

    public string totalProgress
    {
        get
        {
            if (files is not { size: > 0 })
                return "更新正在进行中...";
            var total = files.size / BinaryMegabyte;
            var fetched = (LocalInfo.curSize + BytesOfCurrentFile) / DecimalMegabyte;
            return $"{(CurrentFile is null ? total : Math.Min(fetched, total)):F2}兆 / {total:F2}兆";
        }
    }

    public string singleProgress => $"{BytesOfCurrentFile / Kilobyte}K / {(CurrentFile?.size ?? 0) / Kilobyte}K";

    private long BytesOfCurrentFile => (long)((CurrentFile?.size ?? 0) * (double)downloader.progress);

    /// <summary>The size of the versions still to fetch, as the server list gives it.</summary>
    [Kept(KeptFor.Pair)]
    public static double CalcSize()
    {
        var lastComplete = LocalInfo.IsComplete ? LocalInfo.curVer : LocalInfo.curVer - 1;
        return Config.InStance.sizes.Take(Config.InStance.res).Skip(lastComplete).Sum();
    }
}
