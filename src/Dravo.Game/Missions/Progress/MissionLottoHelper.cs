namespace Dravo.Game;

/// <summary>The prizes in the eggs that a high grade wins.</summary>
public sealed partial class MissionLottoHelper : Singleton<MissionLottoHelper>
{
    /// <summary>Those not yet drawn, in the server's order.</summary>
    public List<ItemDesc> mPrizesCache { get; } = [];

    /// <summary>Single draws made since the set was filled.</summary>
    public int mLuckyTime { get; set; }

    public void Clear()
    {
        mPrizesCache.Clear();
        mLuckyTime = 0;
    }
}
