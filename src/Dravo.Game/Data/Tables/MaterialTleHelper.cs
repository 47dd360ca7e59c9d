/*
 * Keeps the materials in memory by id through TableHelper, and must start after the language
 * texts, which Read looks up at once.
 */
namespace Dravo.Game.Data;

/// <param name="nOrigin">The street where it is drawn.</param>
public sealed record MaterialTle(
    int nID,
    string strName,
    int nLev,
    int nPrice,
    int nOrigin,
    int nCanSell,
    string nDesc
);

public sealed class MaterialTleHelper : TableHelper<MaterialTleHelper, MaterialTle>
{
    protected override string Table => DBTNameHelper.strDBTableMaterialTleName;

    public MaterialTle? FindMaterialTle(int id) => Find(id);

    /// <summary>
    /// Columns go by position; 1 and 6 hold language ids.
    /// </summary>
    protected override (int, MaterialTle) Read(DbRow row) =>
        (row.Int(0), new(row.Int(0), row.Language(1), row.Int(2), row.Int(3), row.Int(4), row.Int(5), row.Language(6)));
}
