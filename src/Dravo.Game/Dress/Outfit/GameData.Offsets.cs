namespace Dravo.Game;

/// <summary>Where a picture's top left corner lies from the girl's anchor, y down, and its size, in layout units.</summary>
public readonly record struct ClothingOffset(int nLeft, int nTop, int nWidth, int nHeight)
{
    /// <summary>The picture's box around the anchor, y up.</summary>
    public Rect Box => new(nLeft, -nTop - nHeight, nLeft + nWidth, -nTop);
}

public sealed partial class GameData
{
    /// <summary>The text of the offset table: one "name,left,top,width,height" a line.</summary>
    public string? m_Offset_File { get; set; }

    public Dictionary<string, ClothingOffset> m_Offset_Data { get; } = [];

    public void Parse_Offset_Data()
    {
        var records = m_Offset_File?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
        foreach (var record in records)
        {
            var fields = record.Split(',', StringSplitOptions.RemoveEmptyEntries);
            if (ReadOffset(fields) is { } offset)
                m_Offset_Data[fields[0]] = offset;
            else
                App.Log.Warning($"Skipped \"{record.Trim()}\" in the offset table.");
        }
    }

    /// <summary>All zeros for a picture that the table lacks.</summary>
    public ClothingOffset GetClothingOffset(string strName) => m_Offset_Data.GetValueOrDefault(strName);

    private static ClothingOffset? ReadOffset(string[] fields) =>
        fields.Length >= 5
        && int.TryParse(fields[1], out var left)
        && int.TryParse(fields[2], out var top)
        && int.TryParse(fields[3], out var width)
        && int.TryParse(fields[4], out var height)
            ? new ClothingOffset(left, top, width, height)
            : null;
}
