using Dravo.Server.Net;

namespace Dravo.Server.Store;

internal sealed class GetMall : Command<CSAskStoreContent>
{
    protected override object Run(Call call, CSAskStoreContent request) =>
        new
        {
            fpay = Pack.FirstChargeMultiple,
            ltGoods = call
                .Tables.Goods.Values.Where(goods => goods.Counter != Counter.Shelf)
                .Select(goods => goods.Describe()),
            pay = call.Tables.Packs.Values.Select(pack => pack.Describe()),
        };
}
