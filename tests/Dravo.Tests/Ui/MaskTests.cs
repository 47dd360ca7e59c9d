/*
 * Checks when the loading masks and the waiting window open, block clicks and close. The mask
 * tests open and close through SmallLoading, let the stage's clock run and ask which masks are
 * open, with the scene's own masks and without them. Waits are chosen to fall just before or just
 * after a limit.
 */
namespace Dravo.Tests;

public sealed class MaskTests
{
    private const string NetMask = "网络Loading";
    private const string FullMask = "全屏Loading";

    [Fact]
    public void The_earliest_time_limit_closes_both_masks_and_a_close_ends_the_limits()
    {
        using var stage = UiStage.Create();
        var masks = SmallLoading.GetInit();

        masks.Open(1.5f, true);
        stage.Settle("SmallLoading-Full", 1.1f);
        masks.Open(5, true);
        masks.Open(0, false);
        // 1.6 seconds have passed since the first opening, so its limit of 1.5 has run out. The
        // later limit of 5 doesn't extend it, and the small mask, opened without a limit, closes
        // too.
        stage.Wait(0.5f);
        Assert.False(stage.IsOpen(FullMask) || stage.IsOpen(NetMask));

        masks.Open(2, true);
        masks.Open(0, false);
        masks.Close(E_CloseType.Full);
        // Closing the full mask must also end its limit of 2 seconds, or the small mask would be
        // gone well before these 6 are over.
        stage.Settle("SmallLoading-Net", 6);
        Assert.True(stage.IsOpen(NetMask));
    }

    [Fact]
    public void A_quick_request_blocks_clicks_without_showing_anything()
    {
        using var stage = UiStage.Create();
        stage.Ui.AddButton("下面", null, 0, 0);
        SmallLoading.GetInit().Open(0, false);
        stage.Wait(0.2f);
        Assert.False(stage.CanClick("下面") || stage.Sees("请稍候"));
        SmallLoading.GetInit().Close(E_CloseType.Small);
        Assert.True(stage.CanClick("下面"));
    }

    [Fact]
    public void Without_scene_masks_a_close_calls_off_an_opening_whose_panel_is_still_loading()
    {
        using var stage = UiStage.Create(ownBoxes: false);
        SmallLoading.GetInit().Open(0, false);
        // The close comes before the panel has loaded, so it must cancel the opening rather than
        // find nothing to close.
        SmallLoading.GetInit().Close(E_CloseType.Small);
        stage.Wait(0.5f);
        Assert.False(stage.IsOpen(NetMask));

        SmallLoading.GetInit().Open(1, true);
        Assert.True(stage.IsOpen(FullMask));
        stage.Wait(1.1f);
        Assert.False(stage.IsOpen(BundlesNameConfig.SmallLoading));
    }

    [Fact]
    public void The_waiting_window_shows_one_case_and_gives_up_after_a_minute()
    {
        using var stage = UiStage.Create();
        Game.Ui.Windows.Open(LoadingWindow.Name, 1);
        stage.Settle(LoadingWindow.Name, 59);
        Assert.Equal(["正在寻找对手"], stage.Texts);
        // Brings the total to 60.1 seconds, just past the minute.
        stage.Wait(1.1f);
        Assert.False(stage.IsOpen(LoadingWindow.Name));
    }
}
