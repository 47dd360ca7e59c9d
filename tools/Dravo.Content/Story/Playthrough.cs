using Dravo.Content.Art;
using Dravo.Content.Tables;

namespace Dravo.Content.Story;

/// <summary>
/// Plays the story as a player who obeys the guides, shops for an A in each mission and opens the boxes. She counts
/// on nothing else: no eggs, no clear gifts, no colour levels, no replaying for gold, no stars spent in the mall. If
/// she finishes, anyone can. By the end of the first map, about an hour of play, she can make her first cloth.
/// </summary>
public sealed class Playthrough
{
    /// <summary>Gold for a pretty dress, or for three or four small things.</summary>
    public const int AFewTreats = 2000;

    private const Grade Ambition = Grade.A;
    private const int RecipeSlots = 6;

    /// <summary>On reaching these missions, the guides have her buy the wardrobe's first, second and third dress.</summary>
    private static readonly int[] GuidedPurchases = [2, 3, 5];

    private readonly StoryTables story;
    private readonly Row newPlayer;
    private readonly Shopper player;
    private readonly Dictionary<int, Grade> grades = [];
    private readonly List<Attempt> attempts = [];

    public Playthrough(StoryTables story)
    {
        this.story = story;
        newPlayer = story.Rows("new_player") is [var only]
            ? only
            : throw StoryTables.Whole("new_player").Error("The table must have one row.");
        player = new Shopper(story, newPlayer.Int("Gold"), newPlayer.Int("Gems"));
    }

    /// <summary>Gold that she spends, on setting out on each map, on things that never help her.</summary>
    public int PocketMoney { get; init; }

    public int GoldLeft => player.Gold;

    /// <summary>Her best grade, by mission id.</summary>
    public IReadOnlyDictionary<int, Grade> BestGrades => grades;

    /// <summary>Every time that she plays a mission, in order.</summary>
    public IReadOnlyList<Attempt> Attempts => attempts;

    /// <exception cref="ContentException">She is stuck.</exception>
    public void PlayToTheEnd()
    {
        if (story.Missions[0].BestGrade(player.Wardrobe) < Grades.Pass)
            throw story.Missions[0].Row.Source.Error("The starter clothes must pass the first mission.");
        foreach (var map in story.Rows("map"))
        {
            var missions = story.Missions.Where(mission => mission.Map == map.Id).ToList();
            player.TryPay(PrizeKind.Gold, Math.Min(PocketMoney, player.Gold));
            missions.ForEach(Reach);
            if (!TryClear((PassCondition)map.Int("PassCondition"), map.Int("PassValue"), missions))
                throw map.Source.Error("The map cannot be cleared with the clothes that she can afford by then.");
            if (map.Id == story.Rows("map")[0].Id && !CanMakeACloth(missions.Max(mission => mission.Id)))
                throw map.Source.Error(
                    "Its prizes do not bring together the materials and gold of a recipe whose cloth it unlocks."
                );
        }
    }

    /// <summary>Whether she holds what some recipe takes whose cloth is open by the given mission.</summary>
    private bool CanMakeACloth(int reached) =>
        story
            .Rows("recipe")
            .Where(recipe => story.Clothes.GetValueOrDefault(recipe.Int("RewardItem"))?.UnlockedAt <= reached)
            .Any(recipe =>
                player.Gold >= recipe.Int("NeedMoney")
                && Enumerable
                    .Range(1, RecipeSlots)
                    .All(slot =>
                        player.Materials.GetValueOrDefault(recipe.Int($"StuffID{slot}"))
                        >= recipe.Int($"StuffNum{slot}")
                    )
            );

    private void Reach(Mission mission)
    {
        player.Reached = mission.Id;
        FollowGuide(mission);
        if (Play(mission, Ambition) < Grades.Pass)
            throw mission.Row.Source.Error(
                "The mission cannot be passed with the clothes that she can afford by then."
            );
        foreach (var prize in story.BoxPrizesAt(mission))
            player.Take(prize);
    }

    private void FollowGuide(Mission mission)
    {
        var cell = Array.IndexOf(GuidedPurchases, mission.Id);
        if (cell < 0)
            return;
        var dress = story
            .Clothes.Values.Where(cloth => cloth.Part == Part.Dress)
            .OrderBy(cloth => (cloth.UnlockedAt, cloth.Id))
            .ElementAtOrDefault(cell);
        if (!player.TryBuy(dress))
            throw (dress?.Row ?? mission.Row).Source.Error($"The guide of mission {mission.Id} cannot buy its dress.");
        if (cell == 0 && !TryPayFirstColourLevel())
            throw newPlayer.Source.Error("A new player cannot pay for the colour level that the guide raises.");
    }

    private bool TryPayFirstColourLevel() =>
        newPlayer.Int("Stones") >= story.ModuleNumber("clothLevel-infos", "1", "costitem")
        && player.TryPay(PrizeKind.Gems, story.ModuleNumber("clothLevel-infos", "1", "costgem"));

    private Grade Play(Mission mission, Grade goal)
    {
        while (mission.BestGrade(player.Wardrobe) < goal && player.TryImprove(mission)) { }
        var (before, grade) = (grades.GetValueOrDefault(mission.Id), mission.BestGrade(player.Wardrobe));
        attempts.Add(new Attempt(mission, [.. player.Wardrobe], grade));
        grades[mission.Id] = grade;
        if (before < Grades.Pass && grade >= Grades.Pass)
            player.Take(new Prize(PrizeKind.Gold, 0, mission.Row.Int("_RepeatGold")));
        foreach (var (_, prize) in mission.Prizes.Where(preview => before < preview.Grade && preview.Grade <= grade))
            player.Take(prize);
        return grade;
    }

    private bool TryClear(PassCondition condition, int needed, List<Mission> missions)
    {
        if (condition == PassCondition.ClothesOwned)
        {
            while (player.Wardrobe.Count < needed && player.TryBuyCheapest()) { }
            return player.Wardrobe.Count >= needed;
        }

        var goal = Grade.A + (condition - PassCondition.GradeA);
        var mostPromisingFirst = missions
            .Where(mission => grades[mission.Id] < goal)
            .OrderByDescending(mission => mission.Score(player.DreamOutfit(mission)));
        foreach (var mission in mostPromisingFirst.TakeWhile(_ => !IsCleared()))
            Play(mission, goal);
        return IsCleared();

        bool IsCleared() => missions.Count(mission => grades[mission.Id] >= goal) >= needed;
    }
}

/// <param name="Wardrobe">All that she has been given or has bought by then.</param>
public sealed record Attempt(Mission Mission, IReadOnlyList<Cloth> Wardrobe, Grade Grade);
