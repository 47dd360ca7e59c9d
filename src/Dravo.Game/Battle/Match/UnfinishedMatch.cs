using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>
/// A match against a player is kept on the device from the battle's start until its result is shown, so that a game
/// that was killed or lost in the battle tells her, at its next start, how the server settled it: as she reaches the
/// hub, the result is asked for as a loss, which is what leaving made it, and shown in plain words.
/// </summary>
public static class UnfinishedMatch
{
    public const string Key = "battle.unfinished";

    /// <summary>The first words of the box that tells her.</summary>
    public const string Told = "上一局对战在你离开后已经结束";

    private const char Apart = '|';

    /// <summary>The battle against that player has begun.</summary>
    public static void Keep(string opponent)
    {
        App.Preferences.Set(Key, $"{PlayerHelper.InStance.mUID}{Apart}{opponent}");
        // A killed game writes nothing more, so this goes to the disk now.
        App.Preferences.Save();
    }

    /// <summary>Its result has been shown.</summary>
    public static void Forget()
    {
        App.Preferences.Delete(Key);
        App.Preferences.Save();
    }

    /// <summary>Once the log-in has loaded her: a match of hers left unfinished is told at the hub.</summary>
    public static void AfterLogIn()
    {
        if (Opponent() is not null)
            GlobalConfig.InStance.OpenType = GlobalConfig.OpenUnfinishedBattle;
    }

    /// <summary>Asks for the settled result and tells it; false when there is none to tell.</summary>
    public static bool Tell()
    {
        if (Opponent() is not { } opponent)
            return false;
        FightHelper.InStance.OnAskFightResult(0, opponent, result => CueWindow.GetInit().Open(Words(result)));
        return true;
    }

    /// <summary>
    /// The gains as the settled reply tells them: its experience. Her purse was loaded at the log-in with what the
    /// loss paid already, so it shows no difference to tell.
    /// </summary>
    public static string Words(BattleResultVo result) =>
        $"{Told}：你离开了对战，这一局判负，获得经验{result.addexp}，奖励已经放进你的钱包。";

    /// <summary>The opponent of her own match left unfinished on this device; another player's is not hers to tell.</summary>
    private static string? Opponent() =>
        App.Preferences.GetString(Key).Split(Apart) is [var uid, var opponent]
        && uid == PlayerHelper.InStance.mUID
        && opponent != ""
            ? opponent
            : null;
}
