using Dravo.Server.Profile;

namespace Dravo.Server.Battle;

/// <summary>A unit of the player's element. Changing the element turns it into the same unit of the new one.</summary>
public sealed class OwnedHero
{
    public const int TopLevel = 9;

    /// <summary>How many units, from the first on, come with the choice of an element.</summary>
    public const int StarterUnits = 3;

    private const int FirstTemplate = 10000;
    private const int TemplatesPerElement = 1000;

    public required int Id { get; init; }

    /// <summary>Its number within the element, from 1.</summary>
    public required int Unit { get; init; }
    public int Level { get; set; } = 1;

    internal static bool IsElement(int element) => element is >= 1 and <= 3;

    internal static int UnitOf(int template) => template % TemplatesPerElement;

    internal static int TemplateOf(int element, int unit) => FirstTemplate + element * TemplatesPerElement + unit;

    internal static Dictionary<int, HeroRecord> DescribeAll(PlayerSave player) =>
        player.Heroes.ToDictionary(hero => hero.Id, hero => hero.Describe(player.Element));

    internal HeroRecord Describe(int element) =>
        new()
        {
            iid = Id,
            tid = TemplateOf(element, Unit),
            level = Level,
        };
}
