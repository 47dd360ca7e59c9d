/*
 * Spoils one field of the checkout's real hero data in memory and expects HeroRules to report that
 * and nothing else. The untouched data must therefore pass without a problem.
 */
using Dravo.Content;
using Dravo.Content.Heroes;
using Dravo.Content.Tables;

namespace Dravo.Tests.Content;

public sealed class HeroRulesTests
{
    [Theory]
    [InlineData("hero-infos", "12003", "ele", "1", "each element in order")]
    [InlineData("hero-infos", "11001", "pow", "3,0,1", "whole number up to")]
    [InlineData("hero-infos", "11001", "atkdelaytime", "0.4,2", "before the next attack")]
    [InlineData("hero-infos", "12002", "def", "1,0,0.25", "whole numbers")]
    [InlineData("hero-infos", "11003", "vdis", "6", "only if it moves")]
    [InlineData("skill-infos", "13004", "bbshape", "1", "round explosion")]
    [InlineData("ele-infos", "2", "modeltime", "5", "must appear")]
    public void A_spoilt_field_is_the_only_one_reported(
        string module,
        string id,
        string field,
        string value,
        string complaint
    )
    {
        // Loading and checking share this list, so a problem found while loading would also break
        // the count of one.
        var problems = new Problems();
        var tables = GameTables.Load(ContentFolders.OfCheckout(), problems);
        tables.Modules[module]![id]![field] = value;

        new HeroRules().Check(tables, problems);

        Assert.Contains(complaint, Assert.Single(problems.All).Reason);
    }
}
