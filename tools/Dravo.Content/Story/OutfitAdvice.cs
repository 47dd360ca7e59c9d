using Dravo.Content.Tables;

namespace Dravo.Content.Story;

/// <summary>Writes the clothes that win a mission into its advice, which thus follows every change of the scores.</summary>
internal static class OutfitAdvice
{
    public const string Placeholder = "{outfit}";

    /// <summary>As many names as the advice's bubble holds.</summary>
    private const int MostPieces = 5;

    public static void FillIn(Table advice, StoryTables story)
    {
        foreach (var mission in story.Missions)
        {
            var index = advice.Rows.FindIndex(row => row.Id == mission.Id);
            if (index < 0)
                continue;
            var (row, outfit) = (advice.Rows[index], Describe(mission, story));
            advice.Rows[index] = new Row(
                advice,
                row.Source,
                [.. advice.Columns.Select(column => row[column.Name].Replace(Placeholder, outfit))]
            );
        }
    }

    private static string Describe(Mission mission, StoryTables story) =>
        string.Join(
            '、',
            mission
                .BestOutfit(story.ObtainableAt(mission))
                .Except(mission.Presets)
                .OrderByDescending(mission.Wishes.Score)
                .Take(MostPieces)
                .Select(cloth => cloth.Row["Name"])
        );
}
