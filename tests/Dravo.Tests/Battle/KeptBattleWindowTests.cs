/*
 * Opens battle windows in a running game and checks what they draw and how they answer a tap. Each
 * test starts its own game at the hub, brings up one window, then compares its fields with the
 * game's shared state or with fixed values. Two windows are opened straight from the bench; the
 * last one needs a battle entered first, because its test counts the roles on the field.
 */
namespace Dravo.Tests;

/// <summary>The battle's windows that no road opens yet, as a developer opens them.</summary>
public sealed class KeptBattleWindowTests
{
    [Fact]
    public void The_level_result_shows_its_stars_gains_and_prizes_and_again_asks_for_a_computer_battle()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var window = game.OpenFromBench<BattleWinPVEWindow>(BundlesNameConfig.BattleWinPVE);

        foreach (var text in new[] { "成功", "exp 50", "金币 100", "15秒内灭掉对方", "获得隐藏物品奖励" })
            Assert.True(game.Sees(text), text);
        Assert.Equal([false, false, true], window.Stars.Select(star => star.Grey));
        Assert.Equal([false, true, false], window.StarContents.Select(row => row.Star.Grey));
        Assert.Equal(2, window.Rewards.Children.Count(cell => cell.Active));

        game.Click("再来一次");
        Assert.Equal(GlobalConfig.LoadBattle, GlobalConfig.InStance.LoadType);
        Assert.True(AIManager.mActive);
        // The flag is static, so left on it would still be set for a test that runs later.
        AIManager.mActive = false;
    }

    [Fact]
    public void The_team_strip_shows_her_emblem_and_which_of_her_heroes_are_still_locked()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var strip = game.OpenFromBench<BattleVSTeam>(BattleVSTeam.Name);

        var ele = HeroHelper.InStance.mainEle;
        Assert.Equal([ele == 1, ele == 2, ele == 3], strip.mListTeam.Select(emblem => emblem.Active));
        var owned = strip.ob!.Heroes.heroList.Select(card => card.isUnLock).ToList();
        Assert.Equal(owned.Select(isOwned => !isOwned), strip.mListPet.Select(slot => slot.Child("lock").Active));
        // At least one hero must be locked, or the comparison above could pass without a single
        // lock being drawn.
        Assert.Contains(false, owned);
    }

    [Fact]
    public void The_first_battle_screen_fills_its_energy_and_places_a_picked_hero_where_the_field_is_tapped()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.EnterComputerBattle();

        PanelHelper.Instance().ShowPanel(BattleWindow.Name);
        game.Wait(4);
        game.Screenshot(BattleWindow.Name);
        var window = game.Run.Scenes.Find(BattleWindow.Name)!.Get<BattleWindow>();
        Assert.Equal(BattleWindow.Cards, window.mElementList.Count);
        // Four seconds of waiting bring the energy to about 2; it grows with time, so a range is
        // checked.
        Assert.InRange(window.mResNum, 1.9f, 2.1f);
        Assert.Equal(window.mPosList[0].LocalPosition, window.mElementList[0].Owner.LocalPosition);

        // Counted before the tap, so that only the difference matters and not how many blue roles
        // the battle starts with.
        var blue = BlueRoles();
        window.SelectOne(0, 1);
        Assert.Equal(0, window.mSelectIndex);
        game.Tap(0, 300);
        game.Wait(1);
        // Placing the hero uses up the selection, and -1 stands for no card picked.
        Assert.Equal(-1, window.mSelectIndex);
        Assert.Equal(blue + 1, BlueRoles());

        static int BlueRoles() => RoleManager.Instance!.Roles.Values.Count(role => role.Camp == E_Camp.Blue);
    }
}
