using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Events;

/// <summary>The invest event: five invests of gems, each at its own price, each returning what the server decides.</summary>
public sealed class InvestContentHelper : Singleton<InvestContentHelper>
{
    /// <summary>Invests made so far.</summary>
    public int m_time { get; private set; }

    /// <summary>The gem price of each invest, by its number.</summary>
    public int[] m_prizes { get; } = new int[Common.nInvestMaxTimes];

    public bool IsDone => m_time >= Common.nInvestMaxTimes;

    /// <summary>The price of the next invest; 0 once all are made.</summary>
    public int NextPrice => IsDone ? 0 : m_prizes[m_time];

    public void OnAskInvestContent(Action<Reply>? callback) =>
        new CSAskInvestContent().Post(
            reply =>
            {
                var invest = reply.Record<SCRetInvestContent>();
                m_time = invest.time;
                invest.prizes.Take(Common.nInvestMaxTimes).ToArray().CopyTo(m_prizes, 0);
            },
            callback
        );

    public void OnAskInvestExe(Action<Reply>? callback)
    {
        if (IsDone || PlayerHelper.InStance.GetGem() < m_prizes[m_time])
            return;
        new CSAskInvestExe().Post(
            reply =>
            {
                var made = reply.Record<SCRetInvestExe>();
                m_time = made.times;
                PlayerHelper.InStance.SetGem(PlayerHelper.InStance.GetGem() + made.gems);
            },
            callback
        );
    }

    public void Clear()
    {
        m_time = 0;
        Array.Clear(m_prizes);
    }
}
