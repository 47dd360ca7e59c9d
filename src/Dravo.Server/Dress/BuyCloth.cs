namespace Dravo.Server;

internal sealed class BuyCloth : ICommand
{
    public int Id => 6205;

    public object Run(Call call)
    {
        var attire = call.Tables.Attires.GetValueOrDefault(call.Int("cloth"));
        Refusal.Unless(attire is { ForSale: true }, Notice.ENotice_Store_InvalidIID);
        Refusal.Unless(Progress.IsOpen(attire.UnlockedBy, call.Player, call.Tables), Notice.ENotice_Heart_InvalidOpt);
        Refusal.If(
            call.Player.Clothes.GetValueOrDefault(attire.Id)?.Count >= OwnedCloth.MostPieces,
            Notice.ENotice_Heart_InvalidOpt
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
