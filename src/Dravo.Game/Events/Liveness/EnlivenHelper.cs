namespace Dravo.Game;

/// <param name="point">The liveness that opens the chest.</param>
public sealed record EnlivePrize(int id, int point);

/// <summary>Today's liveness points and the chests they open.</summary>
public sealed class EnlivenHelper : Singleton<EnlivenHelper>
{
    public const int Options = 12;

    public List<EnlivePrize> mEnlivenPrizes { get; } = [];

    /// <summary>Bit n is set when the chest of id n is claimed.</summary>
    public int mPrizeFlag { get; set; }

    public int mEnlivenValue { get; set; }

    /// <summary>Today's progress of each thing that earns liveness, by its slot.</summary>
    public int[] mEnliveStatus { get; } = new int[Options];

    public void Clear()
    {
        (mEnlivenValue, mPrizeFlag) = (0, 0);
        Array.Clear(mEnliveStatus);
    }

    public void InitializeEnlivenContent(JsonData enlive)
    {
        var (value, flag, status) = (enlive.Int("val"), enlive.Int("prize"), enlive.Ints("status"));
        Clear();
        (mEnlivenValue, mPrizeFlag) = (value, flag);
        status.Take(Options).ToArray().CopyTo(mEnliveStatus, 0);
    }

    public bool HasPrizeToClaim =>
        mEnlivenPrizes.Exists(chest => (mPrizeFlag & 1 << chest.id) == 0 && chest.point <= mEnlivenValue);
}
