namespace Dravo.Tests;

/// <summary>The games that a monkey is let loose in.</summary>
public static class Starts
{
    private const int Missions = 36;
    private const int LastGuidedMission = 5;

    /// <summary>Missions whose passing starts a guide, and those against the clock.</summary>
    private static readonly int[] Eventful = [1, 10, 2, 14, 4, 22, 11];

    private static readonly int[] SoldByGuides = [7001, 7002, 7003];
    private static readonly string[] OtherChannels = [Channels.Tencent, Channels.Huawei];

    public static TestGame Of(int seed) =>
        (seed % 8) switch
        {
            1 or 5 => new TestGame(),
            2 => TestGame.AtHub(Players.Veteran),
            3 => Champion(mission: 1 + seed / 8 * 7 % Missions),
            6 => Champion(Eventful[seed / 8 % Eventful.Length]),
            4 => Penniless(),
            7 => Beginner(mission: 1 + seed / 8 % LastGuidedMission),
            _ => TestGame.OnHost(OtherChannels[seed / 8 % OtherChannels.Length]),
        };

    /// <summary>She has only just reached a mission, and has its guide still to come.</summary>
    private static TestGame Beginner(int mission) =>
        TestGame.AtHub(player =>
        {
            Players.Newcomer(player);
            foreach (var earlier in Enumerable.Range(1, mission - 1))
                player.RecordScore(earlier, 7000);
        });

    /// <summary>She meets every offer to buy more.</summary>
    private static TestGame Penniless() =>
        TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            (player.Gold, player.Gems, player.Stones, player.Dust, player.Power) = (0, 0, 0, 0, 0);
        });

    /// <summary>She has every mission's best outfit in her memory, so that even a monkey earns top grades and eggs.</summary>
    private static TestGame Champion(int mission)
    {
        var game = MissionPlay.StandingAt(
            mission,
            player =>
            {
                foreach (var earlier in Enumerable.Range(1, mission - 1))
                    player.RecordScore(earlier, 45_000);
                player.Position = mission;
                foreach (var dress in SoldByGuides)
                    player.Clothes.Remove(dress);
            }
        );
        var (data, worn) = (GameData.GetInit(), GameData.GetInit().m_Avt);
        foreach (var id in Enumerable.Range(1, Missions))
        {
            data.m_Avt = GameData.ConvertToAvtDataFromArray(MissionPlay.BestOutfit(id));
            new OutfitMemory(id).RecordBestAvt(int.MaxValue);
        }
        data.m_Avt = worn;
        return game;
    }
}
