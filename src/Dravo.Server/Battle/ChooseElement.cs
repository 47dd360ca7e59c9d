/*
 * Gives a player her first element without charge, while hers is still 0; ChangeElement handles
 * later ones.
 */
using Dravo.Server.Net;

namespace Dravo.Server.Battle;

internal sealed class ChooseElement : Command<CSAskChooseEle, SCRetChooseEle>
{
    protected override SCRetChooseEle Answer(Call call, CSAskChooseEle request)
    {
        var element = request.ele;
        Refusal.Unless(call.Player.Element == 0, Notice.ENotice_hero_hasEle);
        Refusal.Unless(OwnedHero.IsElement(element), Notice.ENotice_hero_eleError);
        call.Player.ChooseElement(element);
        // Described after the choice, because a hero's template depends on the player's element.
        return new SCRetChooseEle { ele = element, herolist = OwnedHero.DescribeAll(call.Player) };
    }
}
