/*
 * Checks the rows of clothes, materials and rooms for the ids and ranges that the game relies on.
 * Run starts with the texts, tests each cloth by itself, then looks for the ids that must exist,
 * and ends with the rooms. Together with MissionCheck it makes clothes and missions use the same
 * styles: here each style of a cloth must be known to a mission, there each style of a mission
 * must be on a cloth.
 */
using Dravo.Content.Art;

namespace Dravo.Content.Story;

/// <summary>Clothes, materials and dressing rooms.</summary>
internal sealed class WardrobeCheck(StoryTables story, Problems problems) : StoryCheck(story, problems)
{
    private const int WardrobeCells = 300;
    private const int RoomCells = 10;
    private const int FirstStage = 100;
    private const int RecipeProductColumn = 4;

    /// <summary>The two outfits that the activity pages show.</summary>
    private static readonly int[] ClothesNamedInCode = [7101, 1150, 10038, 6110, 14049, 1148, 7099, 8064, 5094, 6108];

    private static readonly int[] MaterialsNamedInCode = [76, 78, 84, 85, 86, 87];

    public override void Run()
    {
        RequireTexts("attire", "Name", "Desc");
        RequireTexts("material", "Name", "Desc");
        RequireTexts("bg", "Name");
        foreach (var cloth in Story.Clothes.Values)
            Check(cloth);
        foreach (var id in ClothesNamedInCode)
            Require(Story.Has("attire", id), "attire", $"The game needs cloth {id}.");
        foreach (var id in MaterialsNamedInCode)
            Require(Story.Has("material", id), "material", $"The game needs material {id}.");
        CheckRooms();
    }

    private void Check(Cloth cloth)
    {
        var row = cloth.Row;
        // Splits the id into part and place. With 1000 ids to a part, 7101 would be part 7, place
        // 101. Place 0 and places from 300 up are refused.
        var (part, index) = Math.DivRem(cloth.Id, ClothingParts.IdsPerPart);
        Require(
            Enum.IsDefined(cloth.Part) && (Part)part == cloth.Part && index is > 0 and < WardrobeCells,
            row,
            $"An id is the part times {ClothingParts.IdsPerPart} plus 1 to {WardrobeCells - 1}."
        );
        // Gold is 1 and Gems is 2, so the range admits just these two currencies.
        RequireRange(row, "BuyMoneyType", (int)PrizeKind.Gold, (int)PrizeKind.Gems);
        RequireRange(row, "CanSale", 0, 1);
        RequireRange(row, "Origin", 1, 6);
        RequireRange(row, "AchieveRwType", 0, 3);
        RequireRange(row, "CMark", 0, short.MaxValue);
        RequireMission(row, "MissionActive");
        Require(!cloth.IsForSale || cloth.Price > 0, row, "A cloth for sale needs a price.");
        Require(cloth.Styles.Count > 0, row, "A cloth needs a style.");
        foreach (var style in cloth.Styles)
        {
            // A mission that names the style only as its taboo is enough.
            var wanted = Story.Missions.Any(mission => mission.Wishes.Styles.Contains(style));
            Require(wanted, row, $"No mission knows the style \"{style}\".");
        }

        var recipe = row.Int("RecipeID");
        // A RecipeID of 0 means no recipe. Any other must name a recipe whose product is this very
        // cloth. PrizeCheck counts a cloth with a RecipeID as obtainable without looking the
        // recipe up, so it depends on this rule. The product is read by its position, so moving
        // columns in the recipe table affects RecipeProductColumn.
        Require(
            recipe == 0 || Story.Rows("recipe").Any(r => r.Id == recipe && r.Int(RecipeProductColumn) == cloth.Id),
            row,
            $"No recipe {recipe} makes this cloth."
        );
    }

    private void CheckRooms()
    {
        Require(Story.Has("bg", 0), "bg", "Room 0 is the one that every player starts with.");
        Require(Story.Rows("bg").Count <= RoomCells, "bg", $"The chooser shows at most {RoomCells} rooms.");
        foreach (var room in Story.Rows("bg"))
        {
            // Room ids run from 0 to 99, with 100 already outside. They may have gaps, as only the
            // number of rooms is limited to ten.
            RequireRange(room, "ID", 0, FirstStage - 1);
            RequireRange(room, "MoneyType", (int)PrizeKind.Gold, (int)PrizeKind.Gems);
        }
    }
}
