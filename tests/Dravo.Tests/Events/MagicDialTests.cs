/*
 * Checks two parts of the magic game on a test stage by sending them messages and letting time
 * pass. Reset acts at once, without a step, while shrinking and following a marker need the stage
 * to run.
 */
namespace Dravo.Tests;

public sealed class MagicDialTests
{
    [Fact]
    public void The_dial_grows_at_once_on_reset_and_shrinks_away_after_scale_reduce()
    {
        using var stage = new TestStage();
        var dial = stage.Ui.AddChild("Dial").Add<MagicDial>();
        stage.Step();
        Assert.Equal(Vector3.Zero, dial.Owner.LocalScale);

        dial.Owner.Send(Messages.Reset);
        Assert.Equal(Vector3.One, dial.Owner.LocalScale);
        dial.Owner.Send(MagicDial.ScaleReduceMessage);
        stage.Wait(0.1f);
        // After a tenth of a second it must be part way, which rules out a jump to zero.
        Assert.InRange(dial.Owner.LocalScale.X, 0.2f, 0.9f);
        stage.Wait(2);
        Assert.True(dial.Owner.LocalScale.X < 0.01f, $"The dial is still {dial.Owner.LocalScale}.");
    }

    [Fact]
    public void A_card_keeps_to_its_marker_and_loses_its_picture_on_reset()
    {
        using var stage = new TestStage();
        var marker = stage.Ui.AddChild("Marker", 120, -40);
        var card = stage.Ui.AddChild("Card").Add<MagicCard>();
        card.m_PosObj = marker;
        card.m_ItemObj = card.Owner.AddPicture("icon-star", 0, 0).Owner;
        stage.Step();
        // The card was added without a place of its own, so it can only have taken this one from
        // the marker.
        Assert.Equal(marker.Position, card.Owner.Position);

        card.Owner.Send(Messages.Reset);
        Assert.Null(card.m_ItemObj.Get<Picture>().Sprite);
    }
}
