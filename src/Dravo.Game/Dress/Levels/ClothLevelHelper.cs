using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Dress;

/// <summary>What it costs to raise a cloth to one level.</summary>
public sealed class ClothLevelMo
{
    public int id { get; set; }

    /// <summary>Magic stones.</summary>
    public int costitem { get; set; }

    public int costgem { get; set; }
    public int exp { get; set; }

    /// <summary>The gain that the wardrobe shows for the level.</summary>
    public int item { get; set; }

    public string colorname { get; set; } = "";
}

/// <summary>Raises owned clothes, each level of which unlocks a colour.</summary>
public sealed class ClothLevelHelper : Singleton<ClothLevelHelper>
{
    public const int GetMaxClothLevel = 3;

    public const int CanRaise = 0;
    public const int ShortOfGems = -1;
    public const int ShortOfStones = -2;
    public const int AtTopLevel = -3;

    private readonly Dictionary<int, ClothLevelMo> levels = [];

    public void InitConfigData(JsonData module)
    {
        foreach (var (level, row) in module.Entries)
            levels[int.Parse(level)] = CommHelper.LoadClass<ClothLevelMo>(row.Node);
    }

    public ClothLevelMo? GetClothLevelTle(int level) => levels.GetValueOrDefault(level);

    /// <summary>One of the four verdicts on reaching a level, followed by the amount when something is short.</summary>
    public List<int> CheckAddClothLevelCondition(int level)
    {
        if (level > GetMaxClothLevel)
            return [AtTopLevel];
        var (cost, player) = (levels[level], PlayerHelper.InStance);
        if (cost.costgem > player.GetGem())
            return [ShortOfGems, cost.costgem - player.GetGem()];
        return cost.costitem > player.item1 ? [ShortOfStones, cost.costitem - player.item1] : [CanRaise];
    }

    /// <summary>Raises an owned cloth by one level.</summary>
    public void OnAskAddClothLevel(int id, Action<Reply>? cb) =>
        new CSAskClothAddLevelInitialize { id = id }.Post(ApplyRaise, cb);

    /// <summary>Sets the colour of an owned cloth.</summary>
    [Kept(KeptFor.Interface)]
    public void OnAskAddClothLevel(int id, int level, Action<Reply>? cb) =>
        new CSAskClothChangeColorInitialize { id = id, colorId = level }.Post(
            reply => ClothOf(reply)?.colorId = reply.Int("colorId"),
            cb
        );

    private static AttireInst? ClothOf(Reply reply) => AttrireDepotHelper.InStance.FindAttireInstByID(reply.Int("id"));

    private static void ApplyRaise(Reply reply)
    {
        var player = PlayerHelper.InStance;
        player.SetGem(reply.Int("gem"));
        (player.item1, player.dust) = (reply.Int("item1"), reply.Int("dust"));
        ClothOf(reply)?.level = reply.Int("clothlevel");
    }
}
