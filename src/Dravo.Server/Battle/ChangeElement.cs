/*
 * Swaps a player's element for another at a gem price taken from the settings, and replies with
 * the gems left.
 */
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Battle;

internal sealed class ChangeElement : Command<CSAskExchangeMainEle, SCRetExchangeMainEle>
{
    protected override SCRetExchangeMainEle Answer(Call call, CSAskExchangeMainEle request)
    {
        var player = call.Player;
        var element = request.ele;
        // Element 0 means that none is chosen yet, which is left to ChooseElement.
        Refusal.If(
            player.Element == 0 || player.Element == element || !OwnedHero.IsElement(element),
            Notice.ENotice_hero_eleError
        );
        call.Purse.Pay(Price.Gems(call.Tables.Setting("EleExchangeGemCost")));
        player.Element = element;
        return new SCRetExchangeMainEle { gem = player.Gems };
    }
}
