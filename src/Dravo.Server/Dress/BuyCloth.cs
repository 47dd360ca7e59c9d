namespace Dravo.Server;

internal sealed class BuyCloth : ICommand
{
    public int Id => 6205;

    public object Run(Call call)
    {
        var attire = call.Tables.Attires.GetValueOrDefault(call.Int("cloth"));
        Refusal.Unless(attire is { ForSale: true }, ResultCode.NoSuchGoods);
        Refusal.Unless(Progress.IsOpen(attire.UnlockedBy, call.Player, call.Tables), ResultCode.NotAllowed);
        Refusal.If(
            call.Player.Clothes.GetValueOrDefault(attire.Id)?.Count >= OwnedCloth.MostPieces,
            ResultCode.NotAllowed
        );

        var discounted = int.TryParse(call.FindActivity(ActivityKind.ClothDiscount)?.Flag, out var tenths);
        call.Purse.Pay(discounted ? attire.Price.InTenths(tenths) : attire.Price);
        call.Purse.Grant(Reward.Cloth(attire.Id));
        return new
        {
            cloth = attire.Id,
            gold = call.Player.Gold,
            gem = call.Player.Gems,
        };
    }
}
