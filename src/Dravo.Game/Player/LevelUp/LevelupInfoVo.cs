using Dravo.Game.Battle;

namespace Dravo.Game.Player;

/// <summary>The last step of a level-up, however many levels were gained.</summary>
public sealed class LevelupInfoVo(int level)
{
    public int oldLv => level - 1;
    public int newLv => level;
    public Hero? oldHero { get; } = HeroHelper.InStance.mainHero?.clone(level - 1);
    public Hero? newHero { get; } = HeroHelper.InStance.mainHero?.clone(level);
}
