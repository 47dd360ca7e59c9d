using Dravo.Game.Dress;
using Dravo.Game.Shell;

namespace Dravo.Game.Data;

/// <summary>A theme of the theme contest.</summary>
/// <param name="mCloths">For each part, the attire ids that score; unused slots are 0.</param>
/// <param name="mClothVal">The score of each entry of <paramref name="mCloths"/>.</param>
public sealed record CompetitionThemeDetail(
    uint mThemeID,
    string mThemeName,
    List<uint> mTalk,
    uint[] mSessionPrize,
    uint mBackImg,
    string mBackImgBundle,
    uint[][] mCloths,
    uint[][] mClothVal
);

public sealed class CompetitionThemeTleHelper : TableHelper<CompetitionThemeTleHelper, CompetitionThemeDetail>
{
    public const int nCompThemeMaxClothInPart = 5;
    public const int nCompThemeMaxSession = 3;

    protected override string Table => DBTNameHelper.strDBTableCompetitionTheme;

    public CompetitionThemeDetail? FindCompetTheme(int id) => Find(id);

    protected override (int, CompetitionThemeDetail) Read(DbRow row) =>
        (
            row.Int(0),
            new(
                mThemeID: (uint)row.Int(0),
                mThemeName: row.Text(1),
                mTalk: row.UInts(2),
                mSessionPrize: [.. Enumerable.Range(3, nCompThemeMaxSession).Select(column => (uint)row.Int(column))],
                mBackImg: (uint)row.Int(6),
                mBackImgBundle: row.Text(7),
                mCloths: ByPart(row, firstColumn: 8),
                mClothVal: ByPart(row, firstColumn: 9)
            )
        );

    /// <summary>The lists of ids and of values take turns in the columns, from part 1 on.</summary>
    private static uint[][] ByPart(DbRow row, int firstColumn) =>
        [
            .. Enumerable
                .Range(0, (int)EAvtPart.AVTMAX)
                .Select(part => ToSlots(part == 0 ? [] : row.UInts(firstColumn + 2 * (part - 1)), row)),
        ];

    private static uint[] ToSlots(List<uint> values, DbRow row)
    {
        if (values.Count > nCompThemeMaxClothInPart)
            DebugLogManager.Log($"Theme {row.Int(0)} lists more than {nCompThemeMaxClothInPart} clothes for a part.");
        return [.. Enumerable.Range(0, nCompThemeMaxClothInPart).Select(values.ElementAtOrDefault)];
    }
}
