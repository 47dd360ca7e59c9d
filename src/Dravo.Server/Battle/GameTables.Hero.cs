/*
 * Turns each row of the hero-infos module into a HeroTemplate whose dust prices come from the
 * row's upgradecost numbers.
 */
using Dravo.Server.Battle;
using Dravo.Server.Data;
using Dravo.Server.Web;

namespace Dravo.Server;

internal sealed partial class GameTables
{
    public IReadOnlyDictionary<int, HeroTemplate> Heroes =>
        Module("hero-infos", hero => new HeroTemplate(Row.Numbers(hero.Member("upgradecost").ToString())));
}
