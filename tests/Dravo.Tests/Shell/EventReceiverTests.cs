/*
 * Runs the game's scene and checks what events and a level change bring about: the chat mask, the
 * level window and the report to the host. Windows open only as frames pass, so the tests wait for
 * them before checking.
 */
namespace Dravo.Tests;

public sealed class EventReceiverTests
{
    [Fact]
    public void The_chat_raises_and_removes_the_mask_once_the_receiver_has_its_object()
    {
        using var stage = new TestStage();
        Assert.Null(EventReceiveManager.Instance());
        // Instance gives null until an object of this name exists. The next call attaches the
        // receiver, and a step must pass before it is in use.
        _ = new SceneObject("ServerInfo");
        EventReceiveManager.Instance();
        stage.Step();
        Assert.Same(EventReceiveManager.Instance(), App.Scenes.FindAll<EventReceiveManager>().Single());

        // A close with no chat open must leave the following open working.
        EventDispatcher.DispatchEvent(EventNames.CloseChat);
        EventDispatcher.DispatchEvent(EventNames.OpenChat);
        stage.WaitUntil(() => IsShown(BundlesNameConfig.MaskWindow));
        stage.Screenshot(BundlesNameConfig.MaskWindow);
        Assert.True(GlobalConfig.InStance.IsChatOpen);

        EventDispatcher.DispatchEvent(EventNames.CloseChat);
        Assert.False(GlobalConfig.InStance.IsChatOpen || IsShown(BundlesNameConfig.MaskWindow));
    }

    [Fact]
    public void A_new_level_is_reported_to_the_host_and_opens_its_window()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        // The level is taken from the running game, so the expected report follows from it.
        var level = PlayerHelper.InStance.level + 1;

        PlayerHelper.InStance.ModifyExp(level, 0, 100);

        game.WaitUntil(() => IsShown(BundlesNameConfig.LevelUp));
        var report = game.Host.Calls.Last(call => call.Method == "SetPlayerInfo");
        Assert.Equal([Players.Name, game.Uid, $"{level}", "1", "星露花园II"], report.Arguments);
    }

    /// <summary>
    /// A panel that was never created gives null and counts as not shown, just like an inactive
    /// one.
    /// </summary>
    private static bool IsShown(string panel) => PanelHelper.Instance().GetPanel(panel) is { Active: true };
}
