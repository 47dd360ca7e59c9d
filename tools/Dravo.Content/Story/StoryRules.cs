using Dravo.Content.Tables;

namespace Dravo.Content.Story;

/// <summary>Scores every cloth in every mission, and checks that the story holds together and can be finished.</summary>
public sealed class StoryRules : IGameRules
{
    public void Generate(GameTables tables)
    {
        var story = new StoryTables(tables);
        var scores = new Table("missioneva", [new("mission"), new("cloth"), new("eva")])
        {
            IndexedBy = ["mission", "cloth"],
        };
        foreach (var mission in story.Missions)
        {
            foreach (var cloth in story.Clothes.Values)
                scores.Add(mission.Row.Source, mission.Id, cloth.Id, mission.Wishes.Score(cloth));
        }
        tables.Add(scores);
        if (tables.All.FirstOrDefault(table => table.Name == "advise") is { } advice)
            OutfitAdvice.FillIn(advice, story);
    }

    public void Check(GameTables tables, Problems problems)
    {
        var story = new StoryTables(tables);
        var faults = new Problems();
        StoryCheck[] checks =
        [
            new WardrobeCheck(story, faults),
            new MapCheck(story, faults),
            new MissionCheck(story, faults),
            new TalkCheck(story, faults),
            new PrizeCheck(story, faults),
        ];
        foreach (var check in checks)
            faults.Guard(check.Run);
        // Playing relies on sound tables. Faults that other features found must not keep it from running.
        if (!faults.Any)
            faults.Guard(new Playthrough(story).PlayToTheEnd);
        if (!faults.Any)
            faults.Guard(new Playthrough(story) { PocketMoney = Playthrough.AFewTreats }.PlayToTheEnd);
        foreach (var fault in faults.All)
            problems.Add(fault.Source, fault.Reason);
    }
}
