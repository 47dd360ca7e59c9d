namespace Dravo.Tests;

public sealed class FramesDrawnTests
{
    /// <summary>What edges that lag by half a pixel leave; a part of the screen not drawn again would be far more.</summary>
    private const double MostLag = 0.005;

    /// <summary>Frames between two looks at how far the kept picture has fallen behind.</summary>
    private const int LookEvery = 10;

    [Fact]
    public void The_idle_hub_draws_only_what_drifts_and_flutters_and_only_as_often_as_it_moves_on()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.Wait(2);
        using var frames = new DrawnFrames(game);
        // The window then steps as often as the fastest of it moves on, and each of those frames shows a step.
        Assert.Equal(Kit.BriskSteps, game.Run.Screen.AmbientSteps);
        game.Pace = 1 / Kit.BriskSteps;
        // Her figure and the calls above her bob so slowly that they lag until a petal drifting by draws them again,
        // so the share of wrong pixels swings from frame to frame with where the petals fall. Its mean is what lag
        // leaves; a part of the screen never drawn again would be wrong in every frame.
        List<double> wrong = [];
        game.Stepped += _ =>
        {
            if (frames.Frames % LookEvery == 0)
                wrong.Add(frames.ShareWrong);
        };

        game.Wait(10);
        Assert.Equal(frames.Frames, frames.Drawn);
        Assert.InRange(frames.ShareDrawn, 0.01, 0.5);
        Assert.InRange(wrong.Average(), 0, MostLag);
    }

    [Fact]
    public void Every_frame_of_clothes_sliding_by_is_drawn()
    {
        using var game = Boutique.Open();
        using var frames = new DrawnFrames(game);
        var cell = Boutique.Cells()[0].Owner;
        var (place, drawn, moving, missed) = (cell.Position, 0, 0, 0);
        game.Stepped += _ =>
        {
            if (cell.Position != place)
            {
                moving++;
                missed += frames.Drawn == drawn ? 1 : 0;
            }
            (place, drawn) = (cell.Position, frames.Drawn);
        };

        game.Drag(0, -450, -500, 0);
        game.Wait(1);
        Assert.InRange(moving, 10, frames.Frames);
        Assert.Equal(0, missed);
        Assert.InRange(frames.ShareWrong, 0, MostLag);
    }
}
