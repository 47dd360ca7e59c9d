/*
 * Adds a new hero of the player's element for dust, once the requested template id has passed the
 * checks.
 */
using Dravo.Server.Net;

namespace Dravo.Server.Battle;

internal sealed class UnlockHero : Command<CSAskUnlockHero, SCRetUnlockHero>
{
    protected override SCRetUnlockHero Answer(Call call, CSAskUnlockHero request)
    {
        var player = call.Player;
        var id = request.tid;
        var unit = OwnedHero.UnitOf(id);
        Refusal.Unless(call.Tables.Heroes.TryGetValue(id, out var template), Notice.ENotice_hero_notFound);
        // UnitOf drops the element from the id, so the id is rebuilt and compared. With element 2,
        // 12003 gives unit 3 and passes; 11003 also gives unit 3, but is rebuilt as 12003 and
        // refused.
        Refusal.If(
            player.Element == 0 || id != OwnedHero.TemplateOf(player.Element, unit),
            Notice.ENotice_hero_notFound
        );
        Refusal.If(player.Heroes.Exists(hero => hero.Unit == unit), Notice.ENotice_Heart_InvalidOpt);

        call.Purse.SpendDust(template.DustToLeave(level: 0));
        return new SCRetUnlockHero { hero = player.AddHero(unit).Describe(player.Element) };
    }
}
