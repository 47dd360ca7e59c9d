/*
 * Drives a level-up while a battle scene is loaded and checks what the window shows and how it is
 * closed.
 */
namespace Dravo.Tests;

public sealed class LevelUpTests
{
    [Fact]
    public void A_level_up_shows_one_step_in_the_battle_scene_and_her_own_clothes_not_the_opponents()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        App.Scenes.Load(SceneIndex.Battle);
        game.Wait(1);
        // The shared avatar fields now hold dress 7101; the window must still draw picture 99.
        GameData.GetInit().m_Avt = new AvtData { nOnePieceDress_ID = 7101 };
        GameData.GetInit().m_AvtColor = new AvtData { nOnePieceDress_ID = 2 };

        // This call sets the baseline, level 1, which must open no window. The jump to 3 is then
        // shown as 2 to 3.
        PlayerHelper.InStance.ModifyExp(1, 50, 100);
        game.Wait(0.5f);
        Assert.False(game.IsOpen(BundlesNameConfig.LevelUp));
        PlayerHelper.InStance.ModifyExp(3, 0, 300);
        game.WaitFor("升级啦");
        game.Wait(1);

        var window = PanelHelper.Instance().GetPanel(BundlesNameConfig.LevelUp)!;
        Assert.Equal(("2", "3"), (window.Child<Label>("txt/level1").Text, window.Child<Label>("txt/level2").Text));
        Assert.Equal(("2522", "2648"), (window.Child<Label>("txt/hp1").Text, window.Child<Label>("txt/hp2").Text));
        Assert.Equal(3, HeroHelper.InStance.mainHero!._lv);
        Assert.Contains("prefab-one-piece-dress-99", game.Pictures);
        game.Screenshot(BundlesNameConfig.LevelUp);
        game.Click("太棒了");
        Assert.False(game.IsOpen(BundlesNameConfig.LevelUp));
    }
}
