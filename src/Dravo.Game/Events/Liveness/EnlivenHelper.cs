using Dravo.Game.Data;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Events;

/// <summary>A liveness chest.</summary>
/// <param name="id">Also its bit in the taken flags, 0 to 30.</param>
/// <param name="point">The liveness that opens the chest.</param>
public sealed record EnlivePrize(int id, int point, List<ItemDesc> prizes);

/// <summary>Something that earns liveness once it has been done often enough in a day.</summary>
/// <param name="indx">Its slot, 0 to 11.</param>
/// <param name="num">How often it must be done.</param>
/// <param name="enli">The liveness it earns.</param>
public sealed record EnliveOptions(int indx, int num, int enli);

/// <summary>Today's liveness points and the chests they open.</summary>
public sealed class EnlivenHelper : Singleton<EnlivenHelper>
{
    public const int Options = 12;

    /// <summary>The value that fills the bar.</summary>
    public const int FullValue = 120;

    public List<EnlivePrize> mEnlivenPrizes { get; } = [];

    /// <summary>By their index; a slot without a table row stays empty.</summary>
    public EnliveOptions?[] mEnliveOptions { get; } = new EnliveOptions?[Options];

    /// <summary>Bit n is set when the chest of id n is claimed.</summary>
    public int mPrizeFlag { get; set; }

    public int mEnlivenValue { get; set; }

    /// <summary>Today's progress of each thing that earns liveness, by its slot.</summary>
    public int[] mEnliveStatus { get; } = new int[Options];

    public bool HasPrizeToClaim => mEnlivenPrizes.Exists(IsClaimable);

    public void Start()
    {
        Clear();
        var tables = DBHelper.InStance.GetTleDBHelper();
        foreach (var row in tables.ReadTable("enliven_prizes"))
            mEnlivenPrizes.Add(new EnlivePrize(row.Int(0), row.Int(1), ParsePrizes(row.Text(2))));
        foreach (var row in tables.ReadTable("enliven_options"))
        {
            if (row.Int(0) is >= 0 and < Options and var index)
                mEnliveOptions[index] = new EnliveOptions(index, row.Int(1), row.Int(2));
        }
    }

    public void Clear()
    {
        (mEnlivenValue, mPrizeFlag) = (0, 0);
        Array.Clear(mEnliveStatus);
        Array.Clear(mEnliveOptions);
        mEnlivenPrizes.Clear();
    }

    public void InitializeEnlivenContent(JsonData enlive)
    {
        var (value, flag, status) = (enlive.Int("val"), enlive.Int("prize"), enlive.Ints("status"));
        Array.Clear(mEnliveStatus);
        (mEnlivenValue, mPrizeFlag) = (value, flag);
        status.Take(Options).ToArray().CopyTo(mEnliveStatus, 0);
        EnlivenMonitor.InStance.Initialize();
    }

    public bool IsTaken(EnlivePrize chest) => (mPrizeFlag & 1 << chest.id) != 0;

    public bool IsClaimable(EnlivePrize chest) => !IsTaken(chest) && chest.point <= mEnlivenValue;

    public bool IsComplete(EnliveOptions option) => mEnliveStatus[option.indx] >= option.num;

    /// <summary>Adds to an option's progress, up to its target, and its points once the target is reached.</summary>
    public void OnEnlivenStatusChanged(int index, int add)
    {
        if (mEnliveOptions.ElementAtOrDefault(index) is not { } option || IsComplete(option))
            return;
        mEnliveStatus[index] = Math.Min(option.num, mEnliveStatus[index] + add);
        if (IsComplete(option))
            mEnlivenValue += option.enli;
        GameEventDispatcher.InStance.OnActiveEvent(
            EGameActionDefine.EACTION_ENLIVEN_STATUSCHANGED,
            index,
            mEnliveStatus[index]
        );
    }

    public void OnAskEnlivenPrize(int id, Action<Reply>? cb) =>
        new CSAskEnlivenPrize { prize = id }.Post(
            reply =>
            {
                var opened = reply.Record<SCRetEnlivenPrize>();
                mPrizeFlag = opened.prize;
                foreach (var item in opened.prizes)
                    PlayerHelper.InStance.AddItem(item);
            },
            cb
        );

    /// <summary>Reads a table's prize text: each kind, then its amount, or its id and count.</summary>
    public static List<ItemDesc> ParsePrizes(string text)
    {
        var pieces = text.Split(',', StringSplitOptions.RemoveEmptyEntries);
        List<ItemDesc> prizes = [];
        for (var i = 0; i < pieces.Length; )
        {
            var kind = (EGameItemType)Number(i);
            switch (kind)
            {
                case EGameItemType.EITEM_TYPE_MONEY or EGameItemType.EITEM_TYPE_GEM or EGameItemType.EITEM_TYPE_POWER:
                    prizes.Add(new ItemDesc(kind, Number(i + 1)));
                    i += 2;
                    break;
                case EGameItemType.EITEM_TYPE_MATERIAL or EGameItemType.EITEM_TYPE_ATTIRE:
                    prizes.Add(new ItemDesc(kind, Number(i + 1), Number(i + 2)));
                    i += 3;
                    break;
                default:
                    App.Log.Info($"未知的成就奖励类型{pieces[i]}");
                    i++;
                    break;
            }
        }
        return prizes;

        int Number(int index) => index < pieces.Length && int.TryParse(pieces[index], out var number) ? number : 0;
    }
}
