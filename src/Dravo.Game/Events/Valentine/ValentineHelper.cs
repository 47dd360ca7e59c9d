namespace Dravo.Game;

public sealed class ValentineHelper : Singleton<ValentineHelper>
{
    public int mBlueRoseToday { get; private set; }
    public int mPinkRoseToday { get; private set; }

    /// <summary>What she has paid during the event, in fen.</summary>
    public int mValentinePayRMB { get; set; }

    /// <summary>Counts one find of a material, however many pieces it brought, if it is a rose.</summary>
    public void CountRose(int material)
    {
        if (material == Common.nValentineBlueRoseID)
            mBlueRoseToday++;
        else if (material == Common.nValentinePinkRoseID)
            mPinkRoseToday++;
    }
}
