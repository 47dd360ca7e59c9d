/*
 * Checks that the tables behind recipes, decorations, orders and material streets agree with one
 * another and fit the game's limits. Check runs four independent passes, which share no state and
 * add what they find to the same Problems, so one run can report many broken rows.
 * EarnableMaterials is the one result offered to other code as well: it gathers material ids from
 * the prize lists and the missions' prize slots, and CheckRecipes uses it to refuse a recipe that
 * asks for a material nobody can earn.
 */
using Dravo.Content.Tables;

namespace Dravo.Content.Shop;

/// <summary>What the shop and clothes making take for granted in their tables.</summary>
public sealed class ShopRules : IGameRules
{
    private const int Material = 4;
    private const int Cloth = 8;
    private const int RecipeSlots = 6;
    private const int MissionPrizes = 3;
    private const int MostDecorations = 22;
    private const int DefaultDecoration = 1;

    public void Check(GameTables tables, Problems problems)
    {
        CheckRecipes(tables, problems);
        CheckDecorations(tables, problems);
        CheckOrders(tables, problems);
        CheckStreets(tables, problems);
    }

    /// <summary>
    /// Every material that missions, their eggs and boxes and the mall hand out: what a player can earn with the
    /// material streets, the magic room and the lucky wheel closed.
    /// </summary>
    public static HashSet<int> EarnableMaterials(GameTables tables)
    {
        var lists = tables
            .Rows("goods")
            .Select(goods => goods["Items"])
            .Concat(tables.Rows("outpust").Select(box => box["Prizes"]))
            .Concat(tables.Rows("mission").Select(mission => mission["_Eggs"]));
        // Two shapes meet here: comma lists, which MaterialsIn takes apart, and the numbered prize
        // columns of a mission. The set drops ids that several sources give.
        return [.. lists.SelectMany(MaterialsIn), .. tables.Rows("mission").SelectMany(MissionPrizeMaterials)];
    }

    private static IEnumerable<int> MissionPrizeMaterials(Row mission) =>
        Enumerable
            .Range(1, MissionPrizes)
            .Where(slot => mission.Int($"PrizeType{slot}") == Material)
            .Select(slot => mission.Int($"PrizeID{slot}"));

    /// <summary>
    /// An entry is kind, id and one last number for a material or a cloth, but only kind and last
    /// number for other kinds. So "4,12,3,1,500" reads as (4, 12, 3) and (1, 500) and yields 12.
    /// The id must be taken off even for a cloth, or all later entries would be read out of step.
    /// An empty list yields nothing, and a list must not end in the middle of an entry.
    /// </summary>
    private static IEnumerable<int> MaterialsIn(string list)
    {
        var numbers = new Queue<int>(list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse));
        while (numbers.Count > 0)
        {
            var kind = numbers.Dequeue();
            var id = kind is Material or Cloth ? numbers.Dequeue() : 0;
            numbers.Dequeue();
            if (kind == Material)
                yield return id;
        }
    }

    private static void CheckRecipes(GameTables tables, Problems problems)
    {
        // Needs unique attire ids, as ToDictionary throws on a duplicate.
        var attires = tables.Rows("attire").ToDictionary(attire => attire.Id);
        var materials = tables.Rows("material").Select(material => material.Id).ToHashSet();
        var earnable = EarnableMaterials(tables);
        foreach (var recipe in tables.Rows("recipe"))
        {
            var stuff = Enumerable
                .Range(1, RecipeSlots)
                .Select(slot => (Id: recipe.Int($"StuffID{slot}"), Count: recipe.Int($"StuffNum{slot}")))
                .ToList();
            // The filled slots end at the first id of 0. With ids 12, 0, 15 only the first counts
            // as filled, and the 15 behind the gap is reported below, as is a count left beside an
            // id of 0.
            var filled = stuff.TakeWhile(slot => slot.Id != 0).ToList();
            if (
                filled.Count == 0
                || stuff.Skip(filled.Count).Any(slot => slot != (0, 0))
                || filled.Any(s => s.Count < 1)
            )
                problems.Add(recipe.Source, "A recipe lists its materials first, each with a count, and then (0, 0).");
            // The link must hold both ways, so two recipes that reward the same cloth cannot both
            // pass: its RecipeID names only one of them.
            if (!attires.TryGetValue(recipe.Int("RewardItem"), out var made) || made.Int("RecipeID") != recipe.Id)
                problems.Add(recipe.Source, "Its cloth must name this recipe as its RecipeID.");
            foreach (var (id, _) in filled.Where(slot => !materials.Contains(slot.Id) || !earnable.Contains(slot.Id)))
                problems.Add(recipe.Source, $"Material {id} is in no mission's prizes, eggs or boxes nor in the mall.");
        }
        // The loop above starts from recipes and cannot see a cloth whose RecipeID leads nowhere,
        // so this one starts from the clothes. A RecipeID of 0 means that the cloth has no recipe.
        var recipes = tables.Rows("recipe").Select(recipe => recipe.Id).ToHashSet();
        foreach (var attire in attires.Values.Where(attire => attire.Int("RecipeID") != 0))
        {
            if (!recipes.Contains(attire.Int("RecipeID")))
                problems.Add(attire.Source, "Its RecipeID names no recipe.");
        }
    }

    private static void CheckDecorations(GameTables tables, Problems problems)
    {
        var (floors, carpets) = (tables.Rows("floor"), tables.Rows("carpet"));
        // All is true of an empty table, so a table without rows is reported too. A missing row
        // has no line to point at, hence the table's name as the source.
        if (floors.All(floor => floor.Id != DefaultDecoration) || carpets.All(carpet => carpet.Id != DefaultDecoration))
            problems.Add(new("table floor"), "A new shop has floor 1 and carpet 1.");
        if (floors.Count + carpets.Count > MostDecorations)
            problems.Add(new("table floor"), $"The refit list shows at most {MostDecorations} floors and carpets.");
    }

    /// <summary>The street list has twenty cells, and a material's street is where its information leads.</summary>
    private static void CheckStreets(GameTables tables, Problems problems)
    {
        const int mostStreets = 20;
        var streets = tables.Rows("street");
        if (streets.All(street => street.Id != 1) || streets.Count > mostStreets)
            problems.Add(new("table street"), $"Street 1 must exist, and there are at most {mostStreets}.");
        var materials = tables.Rows("material").Select(material => material.Id).ToHashSet();
        var offers = new Dictionary<int, List<int>>();
        foreach (var street in streets)
        {
            // Unlike a recipe's slots, a street's nine may have gaps: zeros are dropped wherever
            // they stand.
            var goods = Enumerable.Range(1, 9).Select(slot => street.Int($"Goods{slot}")).Where(id => id != 0).ToList();
            if (goods.Count == 0 || goods.Any(id => !materials.Contains(id)))
                problems.Add(street.Source, "A street offers materials of the material table, at least one.");
            // Stored even if the street was just reported, so that its materials are still judged
            // by what it lists.
            offers[street.Id] = goods;
        }
        // An Origin of 0 claims no street and is skipped. An unknown street and a street that does
        // not offer the material get the same report.
        foreach (var material in tables.Rows("material").Where(material => material.Int("Origin") != 0))
        {
            if (!offers.TryGetValue(material.Int("Origin"), out var goods) || !goods.Contains(material.Id))
                problems.Add(material.Source, "Its Origin names no street that offers it.");
        }
    }

    /// <summary>Only the server knows what meets an order, so each must be met by some cloth.</summary>
    private static void CheckOrders(GameTables tables, Problems problems)
    {
        var clothes = tables
            .Rows("attire")
            .Select(attire => (Part: attire.Int("Part"), Tags: attire["_Tags"].Split(' ')));
        foreach (var order in tables.Rows("mission_order"))
        {
            // One cloth must meet both demands; a part of 0 accepts any part. The style must equal
            // a whole tag, letter case included.
            var (part, style) = (order.Int("_Part"), order["_Style"]);
            if (order.Id == 0 || !clothes.Any(cloth => (part == 0 || cloth.Part == part) && cloth.Tags.Contains(style)))
                problems.Add(order.Source, "No cloth meets this order, or its id is 0.");
        }
    }
}
