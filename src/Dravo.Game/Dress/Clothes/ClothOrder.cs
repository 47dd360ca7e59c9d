using Dravo.Game.Data;

namespace Dravo.Game.Dress;

public static class ClothOrder
{
    /// <summary>Sorts by the unlocking mission. The guides point at cells, so equals must fall exactly as they do here.</summary>
    public static void Sort(List<AttireTle> clothes)
    {
        for (var i = 0; i < clothes.Count; i++)
        {
            for (var j = i + 1; j < clothes.Count; j++)
            {
                if (clothes[j].nMissionAcitve < clothes[i].nMissionAcitve)
                    (clothes[i], clothes[j]) = (clothes[j], clothes[i]);
            }
        }
    }
}
