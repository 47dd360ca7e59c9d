using Dravo.Game.Shell;

namespace Dravo.Game.Player;

/// <summary>What each VIP level costs and grants.</summary>
public sealed class VipInfoHelper : Singleton<VipInfoHelper>
{
    private List<int> mVipLevInfo = [];

    /// <summary>By level, from 0.</summary>
    public IReadOnlyList<VipPrivilege> mVipPrivilegeInfo { get; private set; } = [];

    public void InitialziePrivilege(List<List<int>> levels) =>
        mVipPrivilegeInfo = levels.ConvertAll(row => new VipPrivilege(
            row[0],
            row[1],
            row[2],
            row[3],
            row[4],
            row[5],
            row[6]
        ));

    public void InitializeVipExp(List<int> thresholds) => mVipLevInfo = thresholds;

    /// <summary>The paid total, in fen, that leads from this level to the next; 0 when there is no next.</summary>
    public int GetVipLevExp(int lv) => mVipLevInfo.ElementAtOrDefault(lv);

    public VipPrivilege? GetVipPrivilege(int lv) => mVipPrivilegeInfo.ElementAtOrDefault(lv);

    /// <summary>Whether her level grants a right, and else the first level that does (0 when none does).</summary>
    public (bool Granted, int Level) Grants(Func<VipPrivilege, bool> right) =>
        (
            GetVipPrivilege(PlayerHelper.InStance.mVipLev) is { } held && right(held),
            Math.Max(0, mVipPrivilegeInfo.ToList().FindIndex(level => right(level)))
        );

    /// <param name="mClothMake">Per cent added to the chance of making a cloth.</param>
    /// <param name="mMiRoomFreeTime">Free gold draws in the magic room.</param>
    /// <param name="mHuanRoomFreeTime">Free gem draws there.</param>
    /// <param name="mOnlineSale">1 when she may sell on consignment.</param>
    /// <param name="mOnlineBuy">1 when she may buy what others consign.</param>
    public sealed record VipPrivilege(
        int mClothMake,
        int mMiRoomFreeTime,
        int mHuanRoomFreeTime,
        int mStreetAddPrize,
        int mMonthlyAttendPrizeGem,
        int mOnlineSale,
        int mOnlineBuy
    );
}
