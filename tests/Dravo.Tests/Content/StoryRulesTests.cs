/*
 * Checks the story tables of the checkout: how outfits are graded, what the advice names, whether
 * a simulated player can finish, and whether a spoilt cell is noticed. The tables are loaded anew
 * for each test case, so a case may change them in memory. StoryRules.Generate fills in derived
 * rows and must run before a test reads those, while StoryTables gives a typed view for scoring
 * and for Playthrough.
 */
using Dravo.Content;
using Dravo.Content.Art;
using Dravo.Content.Story;
using Dravo.Content.Tables;

namespace Dravo.Tests.Content;

public sealed class StoryRulesTests
{
    private const int SportsDay = 6;
    private const int FinalBall = 36;
    private const int PowerPerAttempt = 4;

    private readonly GameTables tables = GameTables.Load(ContentFolders.OfCheckout(), new Problems());

    [Theory]
    [InlineData("everyday", 1, Grade.A)]
    [InlineData("sport", SportsDay, Grade.S)]
    [InlineData("ball", SportsDay, Grade.F)]
    [InlineData("ball", FinalBall, Grade.SSS)]
    [InlineData("sport", FinalBall, Grade.F)]
    [InlineData("sleepwear", FinalBall, Grade.F)]
    [InlineData("winter", 13, Grade.F)]
    public void A_suit_is_graded_by_the_occasion_and_not_by_its_price(string suit, int missionId, Grade expected)
    {
        // Has to come first, since the missioneva rows summed below are generated.
        new StoryRules().Generate(tables);
        var story = new StoryTables(tables);
        var mission = story.Missions.Single(mission => mission.Id == missionId);
        // Wears the suit as a player would: a dress and no separates, nothing on a part the
        // mission disables, and for each remaining part the piece that scores best for its wishes.
        var outfit = story
            .Clothes.Values.Where(cloth => cloth.Row.Source.File.EndsWith($".{suit}.csv"))
            .Where(cloth => cloth.Part is not (Part.Top or Part.Bottom) && !mission.Disabled.Contains(cloth.Part))
            .GroupBy(cloth => cloth.Part, (_, clothes) => clothes.MaxBy(mission.Wishes.Score)!)
            .ToList();

        var score = tables
            .Rows("missioneva")
            .Where(row => row.Int("mission") == missionId && outfit.Any(cloth => cloth.Id == row.Int("cloth")))
            .Sum(row => row.Int("eva"));

        Assert.Equal(expected, Grades.Of(score));
    }

    /// <summary>
    /// The second case is the first with 4008 added, and that one piece costs it a grade, from SSS
    /// to SS. The two hinted dresses pass with B and C although the rest of the outfit is plain.
    /// </summary>
    [Theory]
    [InlineData("the ball suit", FinalBall, Grade.SSS, new[] { 7101, 1150, 6110, 8004, 9002, 10038, 11003, 14049 })]
    [InlineData("under a coat", FinalBall, Grade.SS, new[] { 7101, 1150, 6110, 8004, 9002, 10038, 11003, 14049, 4008 })]
    [InlineData("a gown with sports things", SportsDay, Grade.F, new[] { 7008, 1003, 4002, 5003, 6003, 8001 })]
    [InlineData("the hinted dress among starter clothes", 3, Grade.B, new[] { 7002, 1001, 5001, 6001, 15001 })]
    [InlineData("the hinted dress with all she owns", 5, Grade.C, new[] { 7003, 1002, 4001, 5002, 6002, 15002 })]
    public void What_is_out_of_place_costs_points_but_a_beginner_who_follows_the_hint_passes(
        string outfit,
        int missionId,
        Grade expected,
        int[] clothes
    )
    {
        var story = new StoryTables(tables);
        var score = story
            .Missions.Single(mission => mission.Id == missionId)
            .Score(clothes.Select(id => story.Clothes[id]));

        // The outfit's name is on both sides only so that a failure shows which case it was.
        Assert.Equal((outfit, expected), (outfit, Grades.Of(score)));
    }

    [Fact]
    public void The_dearest_advice_names_the_winning_clothes_that_she_can_have_by_then()
    {
        new StoryRules().Generate(tables);

        var advice = tables.Rows("advise").Single(row => row.Id == FinalBall)["Gem"];

        // The two names must stand next to each other in this order.
        Assert.Contains("星河圆舞曲、月光盘发", advice);
        Assert.DoesNotContain("天鹅之翼", advice);
    }

    [Fact]
    public void The_best_outfit_keeps_the_presets_and_never_mixes_a_dress_with_separates()
    {
        var story = new StoryTables(tables);
        Assert.All(
            story.Missions,
            mission =>
            {
                var outfit = mission.BestOutfit(story.Clothes.Values);
                var parts = outfit.Select(cloth => cloth.Part).ToList();
                Assert.Distinct(parts);
                Assert.False(parts.Contains(Part.Dress) && (parts.Contains(Part.Top) || parts.Contains(Part.Bottom)));
                // Clothes on disabled parts are the mission's presets and nothing else. Sets are
                // compared, so the order does not matter.
                Assert.Equal(
                    mission.Presets.ToHashSet(),
                    outfit.Where(cloth => mission.Disabled.Contains(cloth.Part)).ToHashSet()
                );
            }
        );
    }

    [Fact]
    public void The_story_is_sound_and_a_careful_player_finishes_it_without_waiting_for_power()
    {
        Assert.Empty(Check());

        var story = new StoryTables(tables);
        var game = new Playthrough(story);
        game.PlayToTheEnd();

        // Boxes at the last mission are left out, as their power would come too late to pay for
        // any attempt.
        var boxes = story.Missions.SkipLast(1).SelectMany(story.BoxPrizesAt);
        var power =
            tables.Rows("new_player")[0].Int("Power")
            + boxes.Where(prize => prize.Kind == PrizeKind.Power).Sum(prize => prize.Count);
        // Each attempt costs 4 power, so 50 attempts would need 200 from the starting amount and
        // the boxes together.
        Assert.InRange(game.Attempts.Count * PowerPerAttempt, 0, power);
        Assert.All(game.BestGrades.Values, grade => Assert.InRange(grade, Grade.A, Grade.SSS));

        // What gold could still buy but the player did not own at the last attempt.
        var unbought = story
            .Clothes.Values.Except(game.Attempts[^1].Wardrobe)
            .Where(cloth => cloth.IsForSale && cloth.Currency == PrizeKind.Gold);
        // Some gold must be left for treats, but no more than half of what the unbought clothes
        // cost, so that gold keeps its worth to the end.
        Assert.InRange(game.GoldLeft, Playthrough.AFewTreats, unbought.Sum(cloth => cloth.Price) / 2);
    }

    /// <summary>
    /// Each case changes one cell. Some break a rule directly, such as a talk of ten lines; others
    /// break it at a distance, as when a price of 99999 puts the dress of a mission's guide out of
    /// reach.
    /// </summary>
    [Theory]
    [InlineData("attire", 7002, "MissionActive", "99", "must be a mission on a map")]
    [InlineData("attire", 7002, "_Tags", "shcool", "No mission knows the style")]
    [InlineData("attire", 7002, "Desc", "", "needs a text")]
    [InlineData("advise", 3, "Gem", "私藏搭配：锦云凤归。", "no cloth that she can put on")]
    [InlineData("attire", 7010, "CanSale", "0", "Nothing sells")]
    [InlineData("attire", 7001, "BuyPrice", "99999", "guide of mission 2")]
    [InlineData("attire", 7003, "BuyPrice", "99999", "guide of mission 5")]
    [InlineData("mission", 3, "StartTalk", "301,302,303", "key line")]
    [InlineData("mission", 3, "StartTalk", "301,302,303,302", "4 to 8 lines")]
    [InlineData("mission", 3, "StartTalk", "301,302,303,304,305,306,304,305,306,304", "4 to 8 lines")]
    [InlineData("mission", 3, "AfterTalk", "9999", "has no row 9999")]
    [InlineData("mission", 3, "PrizeID2", "7299", "has no row 7299")]
    [InlineData("mission", 10, "Disable", "2,3", "pushed out")]
    [InlineData("mission", 1, "_Wishes", "heroic magic -casual", "starter clothes")]
    [InlineData("mission", 4, "_Wishes", "heroic magic -casual", "cannot be passed")]
    [InlineData("talk", 101, "Listener", "24", "same side")]
    [InlineData("point", 14, "ToWhere", "3", "switch point to map 1")]
    [InlineData("point", 15, "Mission", "14", "one point of its map")]
    [InlineData("map", 1, "PassCondition", "4", "cannot be cleared")]
    [InlineData("map", 3, "PassValue", "120", "cannot be cleared")]
    [InlineData("outpust", 11, "Prizes", "1,500,8,3012", "middle of a prize")]
    [InlineData("outpust", 12, "Prizes", "1,2000,16,20,8,11001,1", "materials and gold of a recipe")]
    [InlineData("exchange_theme", 1, "_Needed", "2001,3007,5001", "cannot own by the end of the first map")]
    [InlineData("new_player", 5000, "Stones", "0", "colour level")]
    public void A_spoilt_cell_is_reported(string table, int id, string column, string value, string complaint)
    {
        Spoil(tables.All.Single(candidate => candidate.Name == table), id, column, value);

        // Other problems may appear beside the expected one, since one cell can upset several
        // rules.
        Assert.Contains(Check(), problem => problem.Reason.Contains(complaint));
    }

    private IReadOnlyList<Problem> Check()
    {
        var problems = new Problems();
        new StoryRules().Check(tables, problems);
        return problems.All;
    }

    /// <summary>
    /// Rows are replaced and not edited: the new row keeps the source, so that reports still point
    /// to the same place, and copies the other cells in column order. An unknown id gives index -1
    /// and throws, so a mistyped case cannot pass unnoticed.
    /// </summary>
    private static void Spoil(Table table, int id, string column, string value)
    {
        var index = table.Rows.FindIndex(row => row.Id == id);
        var row = table.Rows[index];
        table.Rows[index] = new Row(
            table,
            row.Source,
            [.. table.Columns.Select(c => c.Name == column ? value : row[c.Name])]
        );
    }
}
