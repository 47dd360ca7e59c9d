using Dravo.Game.Shell;

namespace Dravo.Game.Battle;

/// <summary>The flags that all parts of a battle watch.</summary>
public sealed class BattleOptionHelper : Singleton<BattleOptionHelper>
{
    public bool GAME_OVER { get; set; }
    public bool GAME_ADDSPEED { get; set; }

    public void BattleStart() => (GAME_OVER, GAME_ADDSPEED) = (false, false);

    public void BattleOver() => (GAME_OVER, GAME_ADDSPEED) = (true, false);

    public void BattleAddSpeed() => GAME_ADDSPEED = true;

    /// <summary>A battle cannot be paused, so this and <see cref="BattleContinue"/> do nothing.</summary>
    [Kept(KeptFor.Interface)]
    public void BattlePause() { }

    [Kept(KeptFor.Interface)]
    public void BattleContinue() { }
}
