namespace Dravo.Game;

/// <summary>The monthly sign-in: the server's calendar of this month, a prize a day.</summary>
public sealed class MonthlyAttendHelper : Singleton<MonthlyAttendHelper>
{
    public int mToday { get; private set; }

    /// <summary>Bit n is set when day n is signed; day 31 is the sign bit.</summary>
    public int mAttendFlag { get; private set; }

    public List<LadiesMonthlyAttendCtx> mAttendInfos { get; } = [];

    public bool IsAttendAtDays(int day) => (mAttendFlag & 1 << day) != 0;

    public void OnAskMonthlyAttendContent(Action<Reply>? callback) =>
        new CSAskMonthlyContent().PostLit(
            reply =>
            {
                mAttendInfos.Clear();
                (mToday, mAttendFlag) = (reply.Int("days"), reply.Int("flag"));
                mAttendInfos.AddRange(reply.List("ctx").Select(entry => entry.As<LadiesMonthlyAttendCtx>()));
            },
            callback
        );

    public void OnAskAttendMonthyPrize(Action<Reply>? callback) =>
        new CSAskMonthlyAttend { days = mToday }.Post(
            reply =>
            {
                mAttendFlag |= 1 << reply.Int("day");
                PlayerHelper.InStance.AddItem(reply["item"].As<ItemDesc>());
                var player = PlayerHelper.InStance;
                player.SetGem(player.GetGem() + reply.Int("vipgem"));
            },
            callback
        );

    public void OnAskReAttendMonthyAttend(int day, Action<Reply>? callback) =>
        new CSAskMonthlyReAttend { day = day }.Post(
            reply =>
            {
                mAttendFlag |= 1 << day;
                var player = PlayerHelper.InStance;
                player.SetGem(player.GetGem() - reply.Int("cost"));
                player.AddItem(reply["item"].As<ItemDesc>());
            },
            callback
        );

    public void Clear()
    {
        (mToday, mAttendFlag) = (0, 0);
        mAttendInfos.Clear();
    }
}
