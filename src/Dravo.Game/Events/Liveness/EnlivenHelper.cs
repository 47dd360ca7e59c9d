namespace Dravo.Game;

/// <param name="point">The liveness that opens the chest.</param>
public sealed record EnlivePrize(int id, int point);

/// <summary>Today's liveness points and the chests they open.</summary>
public sealed class EnlivenHelper : Singleton<EnlivenHelper>
{
    public List<EnlivePrize> mEnlivenPrizes { get; } = [];

    /// <summary>Bit n is set when the chest of id n is claimed.</summary>
    public int mPrizeFlag { get; set; }

    public int mEnlivenValue { get; set; }

    public bool HasPrizeToClaim =>
        mEnlivenPrizes.Exists(chest => (mPrizeFlag & 1 << chest.id) == 0 && chest.point <= mEnlivenValue);
}
