/*
 * Checks the hero, skill and element records and reports each breach at the record's own source.
 * Check first compares the ids, then passes the records to methods that return pairs of a result
 * and a message, of which Report adds those whose result is false. Value and Number read the
 * figures, including those that grow with the level. Nothing is generated here, as Generate is
 * left to the interface's empty default.
 */
using Dravo.Content.Tables;

namespace Dravo.Content.Heroes;

/// <summary>What the team window, the change of element and the battle take for granted in the heroes' modules.</summary>
public sealed class HeroRules : IGameRules
{
    /// <summary>
    /// Lies outside UnitIds, whose elements start at 1, so it cannot clash with a unit.
    /// </summary>
    private const int MainHero = 10001;
    private const int Elements = 3;
    private const int UnitsPerElement = 6;
    private const int TopLevel = 9;
    private const int MostEnergy = 10;
    private const double LeastChance = 0.01;
    private const int FastestShot = 80;
    private const int Parabola = 1;
    private const int Ray = 2;

    /// <summary>The team's cards show these as they are, where a fraction would look like a fault.</summary>
    private static readonly string[] WholeStats = ["hp", "atk", "def"];

    /// <summary>
    /// Element 2, unit 3 gives 10000 + 2000 + 3 = 12003. The ids run in ascending order from 11001
    /// to 13006, which the comparisons in Check rely on.
    /// </summary>
    private static IEnumerable<int> UnitIds =>
        from element in Enumerable.Range(1, Elements)
        from unit in Enumerable.Range(1, UnitsPerElement)
        select 10_000 + element * 1000 + unit;

    public void Check(GameTables tables, Problems problems)
    {
        var heroes = tables.Records("hero-infos");
        var skills = tables.Records("skill-infos");
        var units = heroes.Where(hero => hero.Id != MainHero).ToList();
        // Equal counts mean that no record was the main hero. The sort by element is stable, so
        // within an element the units must already stand in id order in the module.
        if (
            heroes.Count == units.Count
            || !units.OrderBy(unit => unit.Int("ele")).Select(unit => unit.Id).SequenceEqual(UnitIds)
        )
            problems.Add(
                new("hero-infos"),
                $"It needs {MainHero}, and units 1 to {UnitsPerElement} of each element in order."
            );
        // The ids are sorted first, so unlike the heroes the skills may stand in any order.
        if (!skills.Select(skill => skill.Id).Order().SequenceEqual(UnitIds))
            problems.Add(new("skill-infos"), "It needs one record for each unit.");

        // Stats can change with each level, so a value may be whole or in range at one level and
        // not at the next.
        Report(units, unit => Enumerable.Range(1, TopLevel).SelectMany(level => RulesOfUnit(unit, level, heroes)));
        Report(skills, RulesOfSkill);
        Report(tables.Records("ele-infos"), RulesOfElement);

        void Report(IEnumerable<Row> records, Func<Row, IEnumerable<(bool Holds, string Rule)>> rulesOf)
        {
            foreach (var record in records)
            {
                foreach (var (_, rule) in rulesOf(record).Where(rule => !rule.Holds))
                    problems.Add(record.Source, rule);
            }
        }
    }

    private static IEnumerable<(bool, string)> RulesOfUnit(Row unit, int level, IReadOnlyList<Row> opponents)
    {
        // Covers all heroes, the main one included, at the top level, and is held against the
        // unit's hit at every level. If the best "mis" is 0.3, a hit of 0.25 at level 1 fails even
        // if it grows later.
        var bestDodge = opponents.Max(opponent => Value(opponent, "mis", TopLevel));
        return
        [
            (
                unit.Int("id") == unit.Id && unit.Int("type") > 0,
                "A unit has its key as \"id\", and a \"type\" above 0."
            ),
            (unit.Ints("upgradecost").Length == TopLevel, $"\"upgradecost\" lists {TopLevel} prices."),
            (Stat("hit") - bestDodge >= LeastChance, "The unit could never hit the nimblest hero."),
            (
                double.IsInteger(Stat("pow")) && Stat("pow") <= MostEnergy,
                $"\"pow\" is a whole number up to {MostEnergy}."
            ),
            (WholeStats.All(field => double.IsInteger(Stat(field))), "Its life, attack and defence are whole numbers."),
            (Stat("frz") > 0, "\"frz\" must be above 0."),
            (
                unit["atkdelaytime"].Split(',').All(delay => Number(unit, delay) < Stat("aspd")),
                "A hit must land before the next attack."
            ),
            (
                Stat("mov") > 0 ? Stat("vdis") >= Stat("adis") : Stat("vdis") == Stat("adis"),
                "A unit sees as far as it reaches, and further only if it moves."
            ),
        ];

        double Stat(string field) => Value(unit, field, level);
    }

    private static IEnumerable<(bool, string)> RulesOfSkill(Row skill)
    {
        var (path, shape) = (skill.Int("tjt"), skill.Int("bbshape"));
        // Melee needs no explosion. A path of 1 with shape 0 is not melee and fails the first
        // rule, while a path of 2 or more passes it whatever its shape.
        var isMelee = path <= 0 && shape <= 0;
        return
        [
            (
                isMelee || path > Parabola || (shape is 2 or 3 && Value(skill, "bbrange") > 0),
                "What is thrown needs a round explosion to do damage."
            ),
            (path != Ray || skill["tjtrange"].Split(',').Length == 2, "A ray needs a width and a length."),
            (Value(skill, "tjtspd") is > 0 and < FastestShot, $"\"tjtspd\" lies between 0 and {FastestShot}."),
        ];
    }

    private static IEnumerable<(bool, string)> RulesOfElement(Row element) =>
        [
            (
                Enumerable.Range(1, Elements).All(other => Value(element, $"ele{other}") > 0),
                "A multiplier must be above 0."
            ),
            (
                Value(element, "modeltime") is > 0 and var appears && appears < Value(element, "effecttime"),
                "A unit must appear while its summon effect lasts."
            ),
        ];

    /// <summary>"a,b,c" is a + b·n² + c·n after n level-ups, as in the client.</summary>
    private static double Value(Row record, string field, int level = 1)
    {
        // At level 3, n is 2, so "10,2,5" gives 10 + 2·4 + 5·2 = 28. With fewer than three terms
        // the first holds at every level; terms that go unused must still be numbers.
        var (terms, n) = (Array.ConvertAll(record[field].Split(','), term => Number(record, term)), level - 1);
        return terms is [var a, var b, var c, ..] ? a + b * n * n + c * n : terms[0];
    }

    /// <summary>
    /// Text that is not a number throws instead of failing a rule, which ends the whole Check at
    /// that record.
    /// </summary>
    private static double Number(Row record, string text) =>
        double.TryParse(text, out var number) ? number : throw record.Source.Error($"\"{text}\" is not a number.");
}
