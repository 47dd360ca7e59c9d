/*
 * Checks what the game hands out, and that clothes can be got at all. Run walks the mission
 * previews and eggs, then the boxes, and passes each prize to Check. The clear gifts, the unsold
 * clothes and the theme exchange follow as checks of whole tables. Require records a fault and
 * goes on, but a prize cell that Prize.ListIn cannot read throws and ends the run.
 */
using Dravo.Content.Art;
using Dravo.Content.Tables;

namespace Dravo.Content.Story;

/// <summary>Mission prizes, eggs, map boxes and clear gifts.</summary>
internal sealed class PrizeCheck(StoryTables story, Problems problems) : StoryCheck(story, problems)
{
    private const int Eggs = 5;

    /// <summary>On the wire a count has 11 bits beside its id.</summary>
    private const int MostOfAnItem = 2047;

    /// <summary>
    /// The order counts: it is compared with the rows of clear_gift as they stand in the table, all
    /// but the last.
    /// </summary>
    private static readonly Part[] GiftParts = [Part.Hair, Part.Shoes, Part.Socks, Part.Bottom, Part.Top];

    public override void Run()
    {
        foreach (var mission in Story.Missions)
        {
            var eggs = Prize.ListIn(mission.Row, "_Eggs");
            Require(eggs.Count == Eggs, mission.Row, $"There are {Eggs} eggs to fill.");
            foreach (var prize in mission.Prizes.Select(preview => preview.Prize).Concat(eggs))
            {
                // Check accepts power, which a box may hold, so previews and eggs have to rule it
                // out here.
                Require(prize.Kind != PrizeKind.Power, mission.Row, "A preview or an egg cannot show power.");
                Check(mission.Row, prize);
            }
        }
        foreach (var box in Story.Rows("outpust"))
        {
            RequireMission(box, "Mission");
            foreach (var prize in Prize.ListIn(box, "Prizes"))
                Check(box, prize);
        }
        CheckClearGifts();
        CheckUnsoldClothes();
        CheckThemeExchange();
    }

    /// <summary>Every day of the theme exchange asks only for clothes that she can own once she has passed the first map.</summary>
    private void CheckThemeExchange()
    {
        // Missions are sorted by id, so First finds the earliest mission beyond the first map.
        // ObtainableAt then gives the starters, the clothes won in missions before it and those on
        // sale by the time it opens. First throws if no mission lies on another map.
        var firstMap = Story.Rows("map")[0].Id;
        var ownable = Story
            .ObtainableAt(Story.Missions.First(mission => mission.Map != firstMap))
            .Select(cloth => cloth.Id)
            .ToHashSet();
        foreach (var day in Story.Rows("exchange_theme"))
        {
            // The filter has already found the fault, so Require gets false and each unobtainable
            // cloth is reported by itself.
            foreach (var cloth in day.Ints("_Needed").Where(cloth => !ownable.Contains(cloth)))
                Require(false, day, $"It asks for {cloth}, which she cannot own by the end of the first map.");
        }
    }

    private void CheckUnsoldClothes()
    {
        // Counts previewed prizes and boxes only. A cloth that is found just in an egg or a clear
        // gift is still reported.
        var won = Story.ClothesWonIn(Story.Missions);
        foreach (var cloth in Story.Clothes.Values.Where(cloth => !cloth.IsForSale && !cloth.IsStarter))
            Require(
                won.Contains(cloth.Id) || cloth.Row.Int("RecipeID") != 0,
                cloth.Row,
                "Nothing sells, gives or makes this cloth."
            );
    }

    private void Check(Row row, Prize prize)
    {
        // Currencies stop after this rule, so 5000 gold passes, while 2048 of a material breaks
        // the limit below.
        Require(Enum.IsDefined(prize.Kind) && prize.Count > 0, row, "A prize needs a known kind and a count.");
        if (prize.Kind is not (PrizeKind.Cloth or PrizeKind.Material))
            return;
        RequireId(row, prize.Kind == PrizeKind.Cloth ? "attire" : "material", prize.Id);
        Require(prize.Count <= MostOfAnItem, row, $"A prize holds at most {MostOfAnItem} of an item.");
    }

    private void CheckClearGifts()
    {
        var gifts = Story.Rows("clear_gift");
        foreach (var gift in gifts)
        {
            RequireMission(gift, "Mission");
            RequireId(gift, "attire", gift.Int("Cloth"));
        }
        Part[] parts = [.. gifts.Select(gift => ClothingParts.Of(gift.Int("Cloth")))];
        // With six gifts, the first five must match GiftParts in order and the sixth must be Head
        // or a part numbered above it. An empty table fails the pattern instead of throwing.
        Require(
            parts is [.. var garments, >= Part.Head] && garments.SequenceEqual(GiftParts),
            "clear_gift",
            "The gifts are hair, shoes, socks, a bottom, a top and an accessory, in this order."
        );
    }
}
