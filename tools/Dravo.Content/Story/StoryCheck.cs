/*
 * Gives the checks their shared tables and their ways to state a rule. StoryRules runs each
 * subclass through Run, all with one list of problems, and plays the story only if that list stays
 * empty. Every Require helper ends in the private overload, which records a broken rule without
 * throwing, so code after it must not assume that the rule held.
 */
using Dravo.Content.Tables;

namespace Dravo.Content.Story;

/// <summary>A group of things that the game takes for granted in its tables.</summary>
internal abstract class StoryCheck(StoryTables story, Problems problems)
{
    protected StoryTables Story => story;

    public abstract void Run();

    protected void Require(bool holds, Row row, string rule) => Require(holds, row.Source, rule);

    protected void Require(bool holds, string table, string rule) => Require(holds, StoryTables.Whole(table), rule);

    protected void RequireRange(Row row, string column, int least, int most) =>
        Require(row.Int(column) >= least && row.Int(column) <= most, row, $"\"{column}\" must be {least} to {most}.");

    protected void RequireId(Row row, string table, int id) =>
        Require(story.Has(table, id), row, $"\"{table}\" has no row {id}.");

    /// <summary>
    /// Story.Missions leaves out the opening mission, so its id 0 is refused here.
    /// </summary>
    protected void RequireMission(Row row, string column) =>
        Require(
            story.Missions.Any(mission => mission.Id == row.Int(column)),
            row,
            $"\"{column}\" must be a mission on a map."
        );

    protected void RequireTexts(string table, params string[] columns)
    {
        foreach (var row in story.Rows(table))
        {
            foreach (var column in columns)
                Require(!string.IsNullOrWhiteSpace(row[column]), row, $"\"{column}\" needs a text.");
        }
    }

    private void Require(bool holds, SourceLine source, string rule)
    {
        if (!holds)
            problems.Add(source, rule);
    }
}
