/*
 * Checks the window that shows attire cards and the timing of its effect. The window test fills a
 * card, clicks it below and at the required VIP level, and then ends the magic without a result.
 * The timeline is checked apart from any window, through StageAt alone.
 */
namespace Dravo.Tests;

public sealed class AttireMagicTests
{
    [Fact]
    public void A_card_is_tried_on_from_vip_level_four_and_the_blank_result_shows_an_empty_card()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        // No screen opens the magic window yet; it is opened as its scene would be.
        var window = Game.Ui.Windows.Open(AttireMagicWindow.Name)!.Get<AttireMagicWindow>();
        var card = window.m_Card_List[1];
        card.Owner.Active = true;
        card.SetData(7001);
        game.Wait(0.5f);
        Assert.True(game.Sees("晴空小雏菊") && card.m_Lv_List[4].ActiveInTree);
        game.Settle(AttireMagicWindow.Name);

        PlayerHelper.InStance.mVipLev = 3;
        game.Click(card.Owner);
        game.WaitFor(Texts.Of(50361));
        // The notice for level 3 has to be dismissed before the card is clicked again.
        game.Click("确定");
        PlayerHelper.InStance.mVipLev = 4;
        game.Click(card.Owner);
        game.WaitUntil(() => game.IsOpen(TryOnWindow.Name));
        Game.Ui.Windows.Hide(TryOnWindow.Name);

        window.MagicEnd();
        Assert.True(window.m_Result_Card.Owner.ActiveInTree);
        // No result was set, so the result card shows id 0 and no name, while the card clicked
        // before is hidden.
        Assert.Equal((0, ""), (window.m_Result_Card.m_nAttireID, window.m_Result_Card.m_Name_Label.Text));
        Assert.False(card.Owner.ActiveInTree);
    }

    /// <summary>
    /// A boundary belongs to the stage it opens: 0.6 is already stage 1.
    /// </summary>
    [Theory]
    [InlineData(0.59f, 0)]
    [InlineData(0.6f, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    public void The_magic_glows_flashes_and_ends_on_its_timeline(float elapsed, int stage) =>
        Assert.Equal(stage, AttireMagic.StageAt(elapsed));
}
