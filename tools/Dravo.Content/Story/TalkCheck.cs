/*
 * Checks that the spoken and written texts exist, refer to real rows and fit the screen. Run first
 * looks for blank texts and the opening story, then follows the talk ids of every mission row.
 * Each playable mission is then tested for its advice and the shape of its opening talk. The sides
 * of the speakers and the cat's comments come last.
 */
using Dravo.Content.Tables;

namespace Dravo.Content.Story;

/// <summary>Everything that is said: talks, advice and the cat's comments.</summary>
internal sealed class TalkCheck(StoryTables story, Problems problems) : StoryCheck(story, problems)
{
    private const int Nobody = 0;

    /// <summary>Long enough to set the scene and hint at the style, short enough to be read before dressing.</summary>
    private const int FewestLines = 4;
    private const int MostLines = 8;

    /// <summary>A portrait is drawn on its side of the screen. Everyone else stands on the right.</summary>
    private static readonly int[] ActorsOnTheLeft = [1, 9];

    public override void Run()
    {
        RequireTexts("talk", "Text");
        RequireTexts("advise", "Free", "Gold", "Gem");
        RequireTexts("catquote", "Text");
        // Read from the raw rows, because Story.Missions does not contain the opening mission.
        Require(
            Story.Rows("mission").Any(row => row.Id == StoryTables.OpeningMission && row["AfterTalk"] != ""),
            "mission",
            $"Mission {StoryTables.OpeningMission} must hold the opening story as its after-talk."
        );
        foreach (var row in Story.Rows("mission"))
        {
            foreach (var line in row.Ints("StartTalk").Concat(row.Ints("AfterTalk")))
                RequireId(row, "talk", line);
        }
        foreach (var mission in Story.Missions)
        {
            RequireId(mission.Row, "advise", mission.Id);
            // If the advice is missing, the line above has reported it and this loop does nothing.
            foreach (var advice in Story.Rows("advise").Where(row => row.Id == mission.Id))
                CheckNamedOutfit(mission, advice);
            // The last id marks the key line and is not a line of its own. The ids 4, 5, 6, 7, 5
            // make 5 the key and count as four lines, just enough for the next rule. A lone id
            // fails, as nothing comes before it to repeat.
            Require(
                mission.Row.Ints("StartTalk") is [.. var lines, var key] && lines.Contains(key),
                mission.Row,
                "\"StartTalk\" must end by repeating the id of its key line."
            );
            Require(
                mission.Row.Ints("StartTalk").SkipLast(1).Count() is >= FewestLines and <= MostLines,
                mission.Row,
                $"A talk before a mission has {FewestLines} to {MostLines} lines."
            );
        }
        foreach (var line in Story.Rows("talk"))
            CheckSides(line);
        // The number of a grade serves as the id of its row in catquote.
        for (var grade = Grade.F; grade <= Grade.S; grade++)
            Require(Story.Has("catquote", (int)grade), "catquote", $"The cat has nothing to say to grade {grade}.");
    }

    /// <summary>She pays gems for this list, so it must keep up with the catalogue. It follows a colon.</summary>
    private void CheckNamedOutfit(Mission mission, Row advice)
    {
        // "Wear：A、B。" yields A and B. Text without the colon yields no names and passes. Except
        // also drops repeats, so a wrong name is reported once.
        var names = advice["Gem"].Split('：').Skip(1).SelectMany(list => list.TrimEnd('。').Split('、'));
        foreach (var name in names.Except([OutfitAdvice.Placeholder]))
        {
            var cloth = Story.Clothes.Values.FirstOrDefault(cloth => cloth.Row["Name"] == name);
            // An unknown name leaves cloth null. The comparison is then false, and the part is not
            // read.
            Require(
                cloth?.UnlockedAt <= mission.Id && !mission.Disabled.Contains(cloth.Part),
                advice,
                $"\"{name}\" is no cloth that she can put on by then."
            );
        }
    }

    private void CheckSides(Row line)
    {
        var (speaker, listener) = (line.Int("Speaker"), line.Int("Listener"));
        // Actors 1 and 9 are both on the left and fail, 3 and 4 are both on the right and fail,
        // and 1 with 3 passes. An actor who talks to himself fails too.
        Require(
            speaker == Nobody
                || listener == Nobody
                || ActorsOnTheLeft.Contains(speaker) != ActorsOnTheLeft.Contains(listener),
            line,
            $"Actors {speaker} and {listener} stand on the same side and would hide each other."
        );
    }
}
