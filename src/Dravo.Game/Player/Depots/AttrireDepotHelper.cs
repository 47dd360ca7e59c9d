/*
 * Keeps one record per wardrobe slot in a jagged array, indexed first by part and then by slot,
 * both of which are worked out from the cloth id. Start must build the array before
 * InitializeClothDepot copies the server's lists into it, because loading fills existing records
 * and creates none. After that, purchases and rewards go through AddCloth, and nearly every access
 * by id goes through FindAttireInstByID. Clear empties the array, after which lookups find nothing
 * until Start runs again.
 */
using System.Text.Json;
using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Events;
using Dravo.Game.Net;
using Dravo.Game.Shell;

namespace Dravo.Game.Player;

/// <summary>The player's wardrobe: a record for every slot of the attire table, owned or not.</summary>
public sealed class AttrireDepotHelper : Singleton<AttrireDepotHelper>
{
    /// <summary>The server's limit for one cloth.</summary>
    public const int nMaxOverLapped = 999;

    /// <summary>
    /// Index 0 is an empty part, since parts count from 1; this lets a part number serve directly
    /// as the index.
    /// </summary>
    private AttireInst[][] mClothDepot = [];

    /// <summary>By rising id.</summary>
    public IEnumerable<AttireInst> Owned => mClothDepot.SelectMany(part => part).Where(cloth => cloth.nActiveFlag == 1);

    public void Start() =>
        mClothDepot = [
            [],
            .. Enumerable.Range(1, (int)EAvtPart.AVTMAX - 1).Select(FreshRecords),
        ];

    public void Clear() => mClothDepot = [];

    public int FindAttireType(int id) => id / AttireTle.IdsPerPart;

    public IReadOnlyList<AttireInst> FindAttireTypeDepot(int part) => mClothDepot.ElementAtOrDefault(part) ?? [];

    /// <summary>
    /// Splits the id into part (quotient) and slot (remainder). With 1000 ids to a part, 3012 would
    /// be slot 12 of part 3. An id below the first part, such as 0 for "none", gives null silently;
    /// an id past the end of its part gives null and logs an error.
    /// </summary>
    public AttireInst? FindAttireInstByID(int id)
    {
        if (id < AttireTle.IdsPerPart)
            return null;
        var cloth = FindAttireTypeDepot(FindAttireType(id)).ElementAtOrDefault(id % AttireTle.IdsPerPart);
        if (cloth is null)
            DebugLogManager.LogError($"服装数据错误, id:{id}");
        return cloth;
    }

    public bool Owns(int id) => FindAttireInstByID(id) is { nActiveFlag: 1 };

    public bool OwnsAny(EAvtPart part) => FindAttireTypeDepot((int)part).Any(cloth => cloth.nActiveFlag == 1);

    /// <summary>A negative number takes pieces away.</summary>
    public void AddCloth(int id, int num)
    {
        if (FindAttireInstByID(id) is not { } cloth)
        {
            DebugLogManager.Log($"无法查找到id:{id}的装扮实例数据");
            return;
        }
        // Only the first piece sets up the record and marks it new. Later pieces change just the
        // count, so a prize already taken stays taken.
        if (cloth.nActiveFlag == 0)
            (cloth.nID, cloth.nPrize, cloth.nNewFlag, cloth.nActiveFlag, cloth.isClick) = (id, 0, 1, 1, false);
        cloth.nNum += num;
        // Raised after the record is updated, so a listener that looks the cloth up sees the new
        // count. Taking pieces away raises nothing.
        if (num > 0)
            GameEventDispatcher.InStance.OnActiveEvent(EGameActionDefine.EACTION_EVENT_CLOTHDEPOT_NEWCLOTH, id, num);
    }

    public void ClearAttireNewFlag(int id)
    {
        if (FindAttireInstByID(id) is { } cloth)
            (cloth.nNewFlag, cloth.isClick) = (0, true);
        else
            DebugLogManager.Log($"无法查找到装扮实例,id:{id}");
    }

    public void SetClickState(int id, bool b) => FindAttireInstByID(id)?.isClick = b;

    /// <summary>
    /// Ownership comes from "info" alone; the other lists add sales, level and colour to the same
    /// records. The "sale" list names its id "cloth", not "id". The sale monitor is initialized
    /// last, once the records are filled.
    /// </summary>
    public void InitializeClothDepot(JsonData resp)
    {
        ForEachCloth(
            resp.List("info"),
            "id",
            (cloth, entry) => (cloth.nID, cloth.nNum, cloth.nActiveFlag) = (entry.Int("id"), entry.Int("num"), 1)
        );
        ForEachCloth(
            resp.List("sale"),
            "cloth",
            (cloth, entry) => (cloth.nHasSaledNum, cloth.nPrize) = (entry.Int("num"), entry.Int("prize"))
        );
        ForEachCloth(resp.List("level"), "id", (cloth, entry) => cloth.level = entry.Int("level"));
        ForEachCloth(resp.List("color"), "id", (cloth, entry) => cloth.colorId = entry.Int("color"));
        AttireSaleMonitor.InStance.InitializeSaleMonitor();
    }

    /// <summary>
    /// The reply's gem and gold are new totals, so they replace the old values, whereas the cloth
    /// is counted up by one.
    /// </summary>
    public void OnAskBuyCloth(int cloth, Action<Reply>? cb) =>
        new CSAskBuyDepotCloth { cloth = cloth }.Post(
            reply =>
            {
                (PlayerHelper.InStance.mGem, PlayerHelper.InStance.mGold) = (reply.Int("gem"), reply.Int("gold"));
                AddCloth(reply.Int("cloth"), 1);
            },
            cb
        );

    public void OnAskGetSalePrize(int cloth, Action<Reply>? cb) =>
        new CSAskClothSalePrize { cloth = cloth }.Post(TakeSalePrize, cb);

    /// <summary>
    /// One record more than the table has rows, so that slots can count from 1: three rows give
    /// indices 0 to 3.
    /// </summary>
    private static AttireInst[] FreshRecords(int part) =>
        [
            .. Enumerable
                .Range(0, AttireTleHelper.InStance.FindAttireTleLt(part).Count + 1)
                .Select(_ => new AttireInst()),
        ];

    /// <summary>A faulty entry must not cost her the rest of her wardrobe.</summary>
    private void ForEachCloth(List<JsonData> entries, string idKey, Action<AttireInst, JsonData> apply)
    {
        foreach (var entry in entries)
        {
            try
            {
                // An unknown id is thrown as a JsonException so that it takes the same path as
                // malformed data: log and go on. Other exception types still end the load.
                apply(
                    FindAttireInstByID(entry.Int(idKey)) ?? throw new JsonException("There is no such cloth."),
                    entry
                );
            }
            catch (JsonException error)
            {
                DebugLogManager.Log($"Skipped the wardrobe entry {entry}: {error.Message}");
            }
        }
    }

    /// <summary>
    /// Unlike a purchase, the reply holds an amount to add, not a total. The record is marked as
    /// taken whatever the prize type.
    /// </summary>
    private void TakeSalePrize(Reply reply)
    {
        var prize = reply.Record<SCRetClothSalePrize>();
        FindAttireInstByID(prize.cloth)?.nPrize = 1;
        var (player, amount) = (PlayerHelper.InStance, prize.param);
        switch ((EAttireAchieveRw)prize.type)
        {
            case EAttireAchieveRw.EAAR_TYPE_MONEY:
                player.mGold += amount;
                break;
            case EAttireAchieveRw.EAAR_TYPE_GEM:
                player.mGem += amount;
                break;
            case EAttireAchieveRw.EAAR_TYPE_POWERMAX:
                player.mPowerMax += amount;
                break;
            default:
                DebugLogManager.Log("位置的销售奖励类型");
                break;
        }
    }
}
