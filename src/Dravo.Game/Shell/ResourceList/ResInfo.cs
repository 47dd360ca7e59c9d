using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dravo.Game.Shell;

public sealed class FileInfoMo
{
    /// <summary>The file's path, both in the version's folder on the server and in the local one.</summary>
    public string name { get; set; } = "";

    public string type { get; set; } = "";
    public string md5 { get; set; } = "";

    /// <summary>In bytes.</summary>
    public long size { get; set; }

    public string path { get; set; } = "";
    public string etc { get; set; } = "";
}

/// <summary>The files of one resource version in the order of their download, and their total size in bytes.</summary>
public sealed record ResInfo(int size, List<FileInfoMo> fileList)
{
    /// <summary>Null if the text is not a file list.</summary>
    public static ResInfo? Parse(string json)
    {
        try
        {
            return JsonNode.Parse(json) is JsonObject list && list["fileList"] is JsonArray files
                ? new ResInfo(int.Parse($"{list["size"]}"), Utils.LoadArray<FileInfoMo>(files))
                : null;
        }
        catch (Exception exception)
            when (exception is JsonException or FormatException or OverflowException or InvalidOperationException)
        {
            return null;
        }
    }
}
