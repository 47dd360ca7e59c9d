namespace Dravo.Server;

internal sealed class ChangeElement : ICommand
{
    public int Id => 7404;

    public object Run(Call call)
    {
        var player = call.Player;
        var element = call.Int("ele");
        Refusal.If(
            player.Element == 0 || player.Element == element || !OwnedHero.IsElement(element),
            Notice.ENotice_hero_eleError
        );
        call.Purse.Pay(Price.Gems(call.Tables.Setting("EleExchangeGemCost")));
        player.Element = element;
        return new { gem = player.Gems };
    }
}
