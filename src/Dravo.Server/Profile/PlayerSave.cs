using Dravo.Server.Battle;
using Dravo.Server.Contests;
using Dravo.Server.Dress;
using Dravo.Server.Events;
using Dravo.Server.Missions;
using Dravo.Server.Shop;
using Dravo.Server.Social;
using Dravo.Server.Store;

namespace Dravo.Server.Profile;

/// <summary>Everything the server knows of one player. It is stored as JSON, so a renamed property needs a migration.</summary>
public sealed class PlayerSave
{
    public required string Uid { get; init; }
    public required string Name { get; set; }

    /// <summary>Set when her profile is first fetched. Until then she may still pick another name.</summary>
    public bool HasArrived { get; set; }

    /// <summary>The day she was made; null in saves older than it, whose players are taken to have always been here.</summary>
    public DateOnly? Began { get; set; }

    public int Gold { get; set; }
    public int Gems { get; set; }

    /// <summary>Magic stones, which raise a cloth's level.</summary>
    public int Stones { get; set; }

    /// <summary>Comes from raising clothes and is spent on heroes.</summary>
    public int Dust { get; set; }

    public int Power { get; set; }
    public int PowerMax { get; set; }

    /// <summary>The moment up to which recovered power is already in <see cref="Power"/>.</summary>
    public DateTimeOffset PowerCountedAt { get; set; }

    public int Level { get; set; } = 1;
    public int Exp { get; set; }

    /// <summary>Counts by material id.</summary>
    public Dictionary<int, int> Materials { get; init; } = [];

    /// <summary>By attire id. A cloth stays owned when its last piece is sold.</summary>
    public Dictionary<int, OwnedCloth> Clothes { get; init; } = [];

    /// <summary>The colour level of each worn cloth, by attire id.</summary>
    public Dictionary<int, int> Outfit { get; set; } = [];

    public int Eye { get; set; }
    public int Mouth { get; set; }
    public int Tattoo { get; set; }

    /// <summary>The dressing room in use, one of <see cref="Rooms"/>.</summary>
    public int Room { get; set; }
    public HashSet<int> Rooms { get; init; } = [];

    /// <summary>The mission she stands at on the map: the last one played.</summary>
    public int Position { get; set; } = 1;
    public Dictionary<int, MissionRecord> Missions { get; init; } = [];
    public HashSet<int> OpenedBoxes { get; init; } = [];

    /// <summary>Numbers, from 1, of the clear gifts taken.</summary>
    public HashSet<int> ClearGifts { get; init; } = [];
    public EggSet Eggs { get; set; } = new();

    /// <summary>0 until she has chosen.</summary>
    public int Element { get; set; }
    public List<OwnedHero> Heroes { get; init; } = [];

    /// <summary>The match that the last fight start opened, and once paid the reply that paid it.</summary>
    public OpenFight? Fight { get; set; }

    /// <summary>The last fights, oldest first.</summary>
    public List<FightLog> Fights { get; init; } = [];

    public StoreRecord Store { get; init; } = new();
    public ShopRecord Shop { get; init; } = new();
    public BeautyJudge Judge { get; init; } = new();
    public ArenaRun Arena { get; init; } = new();
    public ChallengeRecord Challenge { get; init; } = new();

    /// <summary>The theme contest's run in play, from its start to its entry.</summary>
    public ThemeRun? ThemeRun { get; set; }
    public List<Letter> Mail { get; init; } = [];
    public DailyRecord Today { get; set; } = new();
    public SignInRecord SignIn { get; init; } = new();
    public HashSet<int> AchievementsClaimed { get; init; } = [];
    public HashSet<int> SuitsClaimed { get; init; } = [];
    public bool CoinBankBroken { get; set; }

    public HashSet<int> GiftCodeKindsUsed { get; init; } = [];

    /// <summary>Her own invite code, once she has asked for it.</summary>
    public string? InviteCode { get; set; }

    /// <summary>The uid of the player whose invite code she used.</summary>
    public string? InvitedBy { get; set; }

    /// <summary>Invests of gems made, of five.</summary>
    public int Invests { get; set; }

    public FestivalRecord Festivals { get; init; } = new();

    /// <summary>Her last request, which tells her friends whether she is online.</summary>
    public DateTimeOffset SeenAt { get; set; }

    /// <summary>The made-up players have befriended her, invited her and sent her gifts.</summary>
    public bool FriendsSeeded { get; set; }

    /// <summary>The census counters that only her deeds advance, by their index.</summary>
    public Dictionary<int, long> Deeds { get; init; } = [];

    /// <summary>The sum of every kind of event since she started.</summary>
    public Dictionary<PlayerEventKind, long> Totals { get; init; } = [];

    public OwnedCloth AddCloth(int id, int count = 1)
    {
        var cloth = Clothes.GetValueOrDefault(id) ?? (Clothes[id] = new OwnedCloth());
        cloth.Count = Math.Min(cloth.Count + count, OwnedCloth.MostPieces);
        return cloth;
    }

    /// <summary>Keeps the better score and moves her to the mission.</summary>
    public void RecordScore(int mission, int score)
    {
        var record = Missions.GetValueOrDefault(mission) ?? (Missions[mission] = new MissionRecord());
        record.Score = Math.Max(record.Score, score);
        Position = mission;
    }

    /// <summary>Sets the element and hands out its starter units.</summary>
    public void ChooseElement(int element)
    {
        Element = element;
        foreach (var unit in Enumerable.Range(1, OwnedHero.StarterUnits))
            AddHero(unit);
    }

    public OwnedHero AddHero(int unit)
    {
        var hero = new OwnedHero { Id = Heroes.Count + 1, Unit = unit };
        Heroes.Add(hero);
        return hero;
    }

    public void Post(string title, string text, DateTimeOffset sent, params Reward[] prize) =>
        Mail.Add(new Letter(Mail.Count + 1, title, text, sent, prize));

    /// <summary>A message that the client writes from its kind and arguments, without a prize.</summary>
    public void Tell(Tiding kind, DateTimeOffset sent, params object[] arguments) =>
        Mail.Add(new Letter(Mail.Count + 1, "", "", sent, [], kind, Tidings.Join(arguments)));

    /// <summary>A message with a prize, whose title and text the prize centre shows.</summary>
    public void Tell(Tiding kind, DateTimeOffset sent, object[] arguments, string title, string text, Reward prize) =>
        Mail.Add(new Letter(Mail.Count + 1, title, text, sent, [prize], kind, Tidings.Join(arguments)));
}
