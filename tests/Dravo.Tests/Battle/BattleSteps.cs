namespace Dravo.Tests;

/// <summary>Roads into the battle that several tests take.</summary>
internal static class BattleSteps
{
    /// <summary>From the hub through the lobby into a battle against the computer, once both masters stand.</summary>
    public static void EnterComputerBattle(this TestGame game)
    {
        game.Click("更多", "对战");
        game.WaitFor("今日剩余匹配次数");
        game.Click("开始匹配");
        game.WaitUntil(
            () =>
                BattleClock.Current is not null
                && BattleDataHelper.InStance.blueHero.Exists()
                && BattleDataHelper.InStance.redHero.Exists(),
            20
        );
    }

    /// <summary>Opens a window as a developer does, pictures it, and answers its component.</summary>
    public static T OpenFromBench<T>(this TestGame game, string window)
        where T : Component
    {
        WindowBench.Open(window);
        game.Wait(1);
        game.Screenshot(window);
        return game.Run.Scenes.Find(window)!.Get<T>();
    }
}
