/*
 * Builds the contest themes from the "competition" table, pairing each part's clothes with their
 * values by position. Parts are keyed by column number, which ScoreOf looks up with
 * Outfits.PartOf.
 */
using Dravo.Server.Contests;
using Dravo.Server.Data;

namespace Dravo.Server;

internal sealed partial class GameTables
{
    private const int ThemeParts = 15;

    /// <summary>
    /// Parts without clothes are left out, because BestScore takes a maximum over each part and
    /// would throw on an empty one.
    /// </summary>
    public IReadOnlyDictionary<int, CompetitionTheme> CompetitionThemes =>
        Table(
            "competition",
            row => new CompetitionTheme(
                row.Int("ID"),
                row.Text("Name"),
                [row.Int("Prize1"), row.Int("Prize2"), row.Int("Prize3")],
                Enumerable
                    .Range(1, ThemeParts)
                    .Select(part =>
                        (
                            part,
                            Ids: Row.Numbers(row.Text($"Clothes{part}")),
                            Values: Row.Numbers(row.Text($"Values{part}"))
                        )
                    )
                    .Where(part => part.Ids.Length > 0)
                    .ToDictionary(
                        part => part.part,
                        part => new OfferedClothes(part.Ids.Zip(part.Values).ToDictionary())
                    )
            )
        );
}
