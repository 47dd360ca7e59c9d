namespace Dravo.Server;

/// <summary>Lays another floor in her shop.</summary>
internal sealed class ChangeFloor : ICommand
{
    public int Id => 6507;

    public object Run(Call call)
    {
        var shop = call.Player.Shop;
        shop.Floor = Refit.Buy(call, call.Tables.Floors, call.Int("floor"), shop.Floor);
        return new { floor = shop.Floor, money = call.Player.Gold };
    }
}

/// <summary>Lays another carpet in her shop.</summary>
internal sealed class ChangeCarpet : ICommand
{
    public int Id => 6508;

    public object Run(Call call)
    {
        var shop = call.Player.Shop;
        shop.Carpet = Refit.Buy(call, call.Tables.Carpets, call.Int("carpet"), shop.Carpet);
        return new { carpet = shop.Carpet, money = call.Player.Gold };
    }
}

internal static class Refit
{
    /// <summary>Pays for a decoration other than the one in use, and returns its id.</summary>
    public static int Buy(Call call, IReadOnlyDictionary<int, Decoration> table, int id, int inUse)
    {
        Refusal.Unless(table.TryGetValue(id, out var decoration), ResultCode.InvalidParameter);
        Refusal.If(id == inUse, ResultCode.NotAllowed);
        call.Purse.Pay(Price.Gold(decoration.Gold));
        return id;
    }
}
