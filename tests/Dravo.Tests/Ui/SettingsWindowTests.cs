/*
 * Checks that sound and light settings outlast a restart, and that background music changes one
 * piece at a time.
 */
namespace Dravo.Tests;

public sealed class SettingsWindowTests
{
    [Fact]
    public void Sound_and_light_stay_off_after_a_restart()
    {
        using var game = TestGame.AtStartWindow();
        game.Click("设置", "声音：");
        game.Settle(GameConfigWindow.Name);
        Assert.True(game.Sees("--account"));
        game.Click("光效：", "close");

        game.Restart(kill: true);
        game.GoToStartWindow();
        // A tap is what would bring up light effects, so the check for particles means something
        // only after it.
        game.Tap(0, 300);
        Assert.Equal(0, App.Audio.Volume);
        Assert.DoesNotContain(App.Screen.Contents(), placed => placed.Item is Particles);
    }

    [Fact]
    public void One_piece_of_music_fades_out_before_the_next_and_can_be_resumed()
    {
        using var stage = UiStage.Create();
        BGM_Ctrl.Resume();
        BGM_Ctrl.Play(1);
        stage.Step();
        BGM_Ctrl.Play(2);
        stage.Wait(1);
        // A second after the change the first piece is still fading out; the next is heard only
        // later.
        Assert.EndsWith("bgm-1", Playing());
        stage.Wait(2);
        Assert.EndsWith("bgm-2", Playing());
        BGM_Ctrl.Resume();
        stage.Wait(3);
        Assert.EndsWith("bgm-1", Playing());

        // Single also fails if two pieces sound at once or none does, so each call checks that
        // they don't overlap.
        static string Playing() => Assert.Single(App.Audio.Voices).Sound.Name;
    }
}
