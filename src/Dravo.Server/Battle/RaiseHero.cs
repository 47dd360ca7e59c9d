/*
 * Raises one of the player's own heroes by a level for dust, reports the raise as an event and
 * replies with the hero's new state.
 */
using Dravo.Server.Events;
using Dravo.Server.Net;

namespace Dravo.Server.Battle;

internal sealed class RaiseHero : Command<CSAskUpgradeHero, SCRetUpgradeHero>
{
    protected override SCRetUpgradeHero Answer(Call call, CSAskUpgradeHero request)
    {
        var player = call.Player;
        var id = request.iid;
        var hero = player.Heroes.Find(hero => hero.Id == id) ?? throw new Refusal(Notice.ENotice_hero_notFound);
        Refusal.If(hero.Level >= OwnedHero.TopLevel, Notice.ENotice_Heart_InvalidOpt);

        var template = OwnedHero.TemplateOf(player.Element, hero.Unit);
        // The price is read at the level before the raise, so going from 1 to 2 costs
        // DustCosts[1]; a level beyond the table pays its last entry. Raising the level first
        // would charge the next step's price.
        call.Purse.SpendDust(call.Tables.Heroes[template].DustToLeave(hero.Level));
        hero.Level++;
        call.Report(new PlayerEvent(PlayerEventKind.HeroRaised, Subject: template));
        return new SCRetUpgradeHero { hero = hero.Describe(player.Element) };
    }
}
