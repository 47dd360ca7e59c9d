using Dravo.Game.Data;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Missions;

/// <summary>The boxes on the maps, and which of them the player has opened.</summary>
public sealed class OutpostHelper : Singleton<OutpostHelper>
{
    public Dictionary<int, OutpostCtx> mOutposts { get; } = [];

    /// <summary>Reads a list of types, each followed by an amount or by an id and a count. A cut-off item is dropped.</summary>
    public static List<ItemDesc> ParsePrizes(IEnumerable<int> list)
    {
        List<ItemDesc> prizes = [];
        var numbers = new Queue<int>(list);
        while (numbers.TryDequeue(out var number))
        {
            var type = (EGameItemType)number;
            var following = NumbersAfter(type);
            if (following == 0)
                App.Log.Warning($"错误的礼包物品类型, 类型:{number}");
            else if (numbers.Count >= following)
                prizes.Add(new ItemDesc(type, numbers.Dequeue(), following == 2 ? numbers.Dequeue() : 0));
            else
                break;
        }
        return prizes;
    }

    public void Start()
    {
        mOutposts.Clear();
        foreach (var row in DBHelper.InStance.GetTleDBHelper().ReadTable(DBTNameHelper.strDBTableOutpostTleName))
            mOutposts[row.Int(0)] = new OutpostCtx(row.Int(0), row.Int(1), ParsePrizes(row.Ints(2)));
    }

    public OutpostCtx? FindOutpostCtx(int id) => mOutposts.GetValueOrDefault(id);

    public void OnAskGetOutpost(int id, Action<Reply>? callback) =>
        new CSAskOutpostPrize { outpostid = id }.Post(
            reply => Claim(id, reply.Record<SCRetOutpostPrize>().prizes),
            callback
        );

    private static int NumbersAfter(EGameItemType type) =>
        type switch
        {
            EGameItemType.EITEM_TYPE_MONEY or EGameItemType.EITEM_TYPE_GEM or EGameItemType.EITEM_TYPE_POWER => 1,
            EGameItemType.EITEM_TYPE_MATERIAL or EGameItemType.EITEM_TYPE_ATTIRE => 2,
            _ => 0,
        };

    private void Claim(int id, List<ItemDesc> prizes)
    {
        if (FindOutpostCtx(id) is not { } box)
        {
            App.Log.Warning($"无法查找到通关宝箱,id:{id}");
            return;
        }
        foreach (var prize in prizes)
            PlayerHelper.InStance.AddItem(prize);
        box.prize = 1;
    }

    /// <param name="ctx">The prizes as the table lists them. What she gets is the server's to say.</param>
    public sealed record OutpostCtx(int id, int mission, List<ItemDesc> ctx)
    {
        /// <summary>1 once the box is claimed.</summary>
        public int prize { get; set; }
    }
}
