namespace Dravo.Game;

/// <summary>The last step of a level-up, however many levels were gained.</summary>
public sealed class LevelupInfoVo(int level)
{
    public int oldLv => level - 1;
    public int newLv => level;

    // WIRE(Hero): oldHero = HeroHelper mainHero.clone(), newHero = a further clone after LevelUp; LevelUpWindow shows them.
}
