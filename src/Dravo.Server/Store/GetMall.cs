namespace Dravo.Server;

internal sealed class GetMall : ICommand
{
    public int Id => 8001;

    public object Run(Call call) =>
        new
        {
            fpay = Pack.FirstChargeMultiple,
            ltGoods = call
                .Tables.Goods.Values.Where(goods => goods.Counter != Counter.Shelf)
                .Select(goods => goods.Describe()),
            pay = call.Tables.Packs.Values.Select(pack => pack.Describe()),
        };
}
