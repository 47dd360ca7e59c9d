using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Missions;

/// <summary>The numbers of the six gifts.</summary>
public enum EMissionGiftPart
{
    HAIR = 1,
    SHOOES,
    SOCKS,
    PANTS,
    CLOTH,
    ACCESS,
    MAX,
}

/// <summary>Six clothes, each given once for reaching a mission.</summary>
public sealed class MissionGiftHelper : Singleton<MissionGiftHelper>
{
    /// <summary>Empty until the server has been asked.</summary>
    public MissionGift?[] m_prize { get; } = new MissionGift?[Common.nMissionLvGiftMaxPrize];

    /// <summary>Bit n is set when gift n, counted from 1, is claimed.</summary>
    public int m_mask { get; private set; }

    public bool IsClaimed(int part) => (m_mask & 1 << part) != 0;

    public void OnAskMissionGift(Action<Reply>? callback) =>
        new CSAskMissionGift().Post(
            reply =>
            {
                var gifts = reply.Record<SCRetMissionGift>();
                foreach (var (index, gift) in gifts.prize.Take(m_prize.Length).Index())
                    m_prize[index] = gift;
                m_mask = gifts.mask;
            },
            callback
        );

    public void OnAskGetMissionGift(int part, Action<Reply>? callback)
    {
        if (IsClaimed(part))
            return;
        new CSAskGetMissionGift { part = part }.Post(
            reply =>
            {
                var claimed = reply.Record<SCRetGetMissionGift>();
                m_mask = claimed.mask;
                PlayerHelper.InStance.AddClothToDepot(claimed.cloth, 1);
            },
            callback
        );
    }

    public void Clear()
    {
        Array.Clear(m_prize);
        m_mask = 0;
    }
}
