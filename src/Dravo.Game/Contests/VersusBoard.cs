using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>Two girls' verdict side by side: a score board under each, counting up, and a win mark over the winner.</summary>
public sealed class VersusBoard
{
    public required ScoreLerp m_Score_Ain { get; init; }
    public required SceneObject m_Win_Ain { get; init; }
    public required ScoreLerp m_Score_Other { get; init; }
    public required SceneObject m_Win_Other { get; init; }

    public void Clear()
    {
        foreach (var shown in new[] { m_Win_Ain, m_Win_Other, m_Score_Ain.Owner, m_Score_Other.Owner })
            shown.Active = false;
    }

    public void CountUp(int own, int other)
    {
        Count(m_Score_Ain, own);
        Count(m_Score_Other, other);
    }

    /// <summary>Both scores as they stand when they have counted up.</summary>
    public void Settle()
    {
        m_Score_Ain.Settle();
        m_Score_Other.Settle();
    }

    public void MarkWinner(bool ownWon)
    {
        var mark = ownWon ? m_Win_Ain : m_Win_Other;
        mark.Active = true;
        mark.Send(Messages.Reset);
    }

    private static void Count(ScoreLerp counter, int score)
    {
        counter.Owner.Active = true;
        counter.SetDestNum(new ScoreLerp.ScoreInfo(score, bReset: true));
    }
}
