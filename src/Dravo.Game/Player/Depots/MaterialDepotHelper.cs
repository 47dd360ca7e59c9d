using Dravo.Game.Events;
using Dravo.Game.Net;
using Dravo.Game.Shell;

namespace Dravo.Game.Player;

public sealed class MaterialDepotHelper : Singleton<MaterialDepotHelper>
{
    /// <summary>The nominal limit for one material. Nothing enforces it: a reward is never cut short.</summary>
    public const int nMaterialMaxOverlap = 200;

    private readonly OrderedDictionary<int, LadiesAsset> mMaterialContainer = [];

    /// <summary>In the order in which she first had each; a used-up material stays with count 0.</summary>
    public IReadOnlyList<LadiesAsset> Materials => mMaterialContainer.Values;

    public LadiesAsset? FindMaterial(int id) => mMaterialContainer.GetValueOrDefault(id);

    public void Clear() => mMaterialContainer.Clear();

    public void InitializeMaterialDepotInfo(JsonData resp)
    {
        Clear();
        foreach (var material in resp.Read<List<LadiesAsset>>("info"))
            mMaterialContainer[material.id] = material;
    }

    /// <summary>A negative number spends.</summary>
    public void AddMaterial(int id, int num)
    {
        mMaterialContainer.TryAdd(id, new LadiesAsset { id = id });
        mMaterialContainer[id].num += num;
        if (num <= 0)
            return;
        GameEventDispatcher.InStance.OnActiveEvent(EGameActionDefine.EACTION_EVENT_MATERIALDEPOT_NEWMATERIAL, id, num);
        if (ActivitiesHelper.InStance.IsRunning(EAcitivityType.EActivity_Valentine))
            ValentineHelper.InStance.CountRose(id);
    }
}
