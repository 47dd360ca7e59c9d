using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Missions;

/// <summary>The prizes in the eggs that a high grade wins.</summary>
public sealed class MissionLottoHelper : Singleton<MissionLottoHelper>
{
    private const int mWeightForMoney = 50;
    private const int mWeightForGem = 5;
    private const int mWeightForMaterial = 15;
    private const int mWeightForCloth = 2;

    public static IReadOnlyList<int> mMissionLottoCostGem { get; } = [0, 1, 5, 10, 20];

    /// <summary>Those not yet drawn, in the server's order.</summary>
    public List<ItemDesc> mPrizesCache { get; } = [];

    /// <summary>Single draws made since the set was filled.</summary>
    public int mLuckyTime { get; private set; }

    /// <summary>The gems that the next single draw costs; null when none is left.</summary>
    public int? NextPrice =>
        mPrizesCache.Count > 0 && mLuckyTime < mMissionLottoCostGem.Count ? mMissionLottoCostGem[mLuckyTime] : null;

    public static int GetPrizeTypeWeight(int type) =>
        (EGameItemType)type switch
        {
            EGameItemType.EITEM_TYPE_MONEY => mWeightForMoney,
            EGameItemType.EITEM_TYPE_GEM => mWeightForGem,
            EGameItemType.EITEM_TYPE_MATERIAL => mWeightForMaterial,
            EGameItemType.EITEM_TYPE_ATTIRE => mWeightForCloth,
            _ => 0,
        };

    public void Clear()
    {
        mPrizesCache.Clear();
        mLuckyTime = 0;
    }

    /// <summary>Takes one prize out of the set, by weight; the first if none has any. The set must not be empty.</summary>
    public ItemDesc Play()
    {
        var lot = Randomy.RandomInt(0, mPrizesCache.Sum(prize => GetPrizeTypeWeight(prize.type)));
        var index = Math.Max(0, mPrizesCache.FindIndex(prize => (lot -= GetPrizeTypeWeight(prize.type)) < 0));
        var drawn = mPrizesCache[index];
        mPrizesCache.RemoveAt(index);
        return drawn;
    }

    /// <summary>Draws one prize. If the server refuses, it goes back into the set.</summary>
    public void OnAskMissionLotto(Action<Reply>? callback)
    {
        var drawn = Play();
        new CSAskMissionSEvaLotto { times = mLuckyTime, prize = drawn }.Post(
            reply =>
            {
                var broken = reply.Record<SCRetMissionSEvaLotto>();
                mLuckyTime++;
                PlayerHelper.InStance.SetGem(broken.gems);
                PlayerHelper.InStance.AddItem(broken.prize);
            },
            reply =>
            {
                if (!reply.Ok)
                    mPrizesCache.Add(drawn);
                callback?.Invoke(reply);
            }
        );
    }

    /// <summary>Buys all that is left of the set.</summary>
    public void OnAskMissionLottoBatch(Action<Reply>? callback) =>
        new CSAskMissionSEvaLottoBatch
        {
            types = [.. mPrizesCache.Select(prize => prize.type)],
            paramlist = [.. mPrizesCache.Select(prize => prize.param)],
        }.Post(
            reply =>
            {
                var bought = reply.Record<SCRetMissionSEvaLottoBatch>();
                mPrizesCache.Clear();
                PlayerHelper.InStance.SetMoney(bought.gold);
                bought.prizes.ForEach(PlayerHelper.InStance.AddItem);
            },
            callback
        );
}
