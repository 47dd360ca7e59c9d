/*
 * Tests each mission's fixed clothes and reachable scores against the catalogue. Run first asks a
 * name of every row of the mission table, the opening one included, then takes the missions in
 * Story.Missions one by one, which leave the opening one out. CheckPresets keeps preset clothes
 * from being displaced, and CheckScores holds the best possible outfit between the prizes and the
 * score limit. A broken rule is recorded through Require and the checks go on.
 */
using Dravo.Content.Art;

namespace Dravo.Content.Story;

/// <summary>The dressing rules and the scores of the missions.</summary>
internal sealed class MissionCheck(StoryTables story, Problems problems) : StoryCheck(story, problems)
{
    private const int HighestClothLevel = 3;

    public override void Run()
    {
        RequireTexts("mission", "Name");
        foreach (var mission in Story.Missions)
        {
            CheckPresets(mission);
            CheckScores(mission);
        }
    }

    private void CheckPresets(Mission mission)
    {
        var (row, disabled) = (mission.Row, mission.Disabled);
        Require(
            disabled.All(Enum.IsDefined) && disabled.Distinct().Count() == disabled.Count,
            row,
            "\"Disable\" lists parts from 1 to 15, each once."
        );
        Require(
            mission.Presets.DistinctBy(cloth => cloth.Part).Count() == mission.Presets.Count,
            row,
            "Two presets are of one part."
        );
        foreach (var preset in mission.Presets)
        {
            // A preset dress needs Dress, Top and Bottom all disabled, and no preset top or bottom
            // beside it. A preset coat has no rivals, so disabling Coat is enough.
            var rivals = RivalsOf(preset.Part);
            Require(
                rivals.Append(preset.Part).All(disabled.Contains) && !mission.Presets.Any(p => rivals.Contains(p.Part)),
                row,
                $"Preset {preset.Id} could be pushed out: disable its part and those that replace it."
            );
        }
    }

    private void CheckScores(Mission mission)
    {
        foreach (var style in mission.Wishes.Styles)
        {
            // Wishes.Styles includes the taboo, so that too must be a style of some cloth.
            var worn = Story.Clothes.Values.Any(cloth => cloth.Styles.Contains(style));
            Require(worn, mission.Row, $"No cloth has the style \"{style}\".");
        }

        var outfit = mission.BestOutfit(Story.Clothes.Values);
        var best = mission.Score(outfit);
        // The most that levels can add to one piece: a ClothLvScoreAdd of 100 gives 300, or 2400
        // for an outfit of eight. A missing number reads as 0, so no bonus is counted.
        var fullBonus = HighestClothLevel * Story.ModuleNumber("global-infos", "ClothLvScoreAdd");
        Require(
            Grades.Of(best + outfit.Count * fullBonus) >= mission.Prizes.Max(preview => preview.Grade),
            mission.Row,
            "No outfit wins the last of the previewed prizes."
        );
        // Adds the bonus for every part, even those that cannot be worn together, so the limit
        // holds however many pieces she wears.
        Require(
            best + Enum.GetValues<Part>().Length * fullBonus <= Grades.HighestScore,
            mission.Row,
            $"The best outfit scores above {Grades.HighestScore}."
        );
    }

    private static Part[] RivalsOf(Part part) =>
        part switch
        {
            Part.Dress => [Part.Top, Part.Bottom],
            Part.Top or Part.Bottom => [Part.Dress],
            _ => [],
        };
}
