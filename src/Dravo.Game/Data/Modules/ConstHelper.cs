using Dravo.Game.Net;
using Dravo.Game.Shell;

namespace Dravo.Game.Data;

/// <summary>Owns the modules "global-infos" and "goodsmap-infos".</summary>
public sealed class ConstHelper : Singleton<ConstHelper>
{
    private GlobalParas globalParas = new();
    private Dictionary<int, JsonData> goodsmapDict = [];

    public GlobalParas GetGlobalParas() => globalParas;

    public void InitConfigData(JsonData module) => globalParas = CommHelper.LoadClass<GlobalParas>(module.Node);

    public void InitGoodsMapConst(JsonData module) =>
        goodsmapDict = module.Entries.ToDictionary(goods => int.Parse(goods.Key), goods => goods.Value);

    /// <summary>The ids that the payment channels know the goods by, keyed by channel; null for unknown goods.</summary>
    public JsonData? GetGoodsMapConst(int id) => goodsmapDict.GetValueOrDefault(id);
}
