namespace Dravo.Tests;

/// <summary>Follows guides as a first-time player does, who knows only what the screen shows her.</summary>
public static class GuidePlay
{
    private const float LongPress = 0.8f;
    private const int ProbePitch = 60;
    private const int MostTapsAStep = 3;

    private static Spotlight? Light => App.Scenes.FindAll<Spotlight>().SingleOrDefault(light => light.IsRunning);

    private static bool IsOnThePrize(string aim) =>
        aim.StartsWith($"{GetItemWindow.WindowName}/", StringComparison.Ordinal);

    extension(TestGame game)
    {
        /// <summary>The name of the guide's step that is shown, if any.</summary>
        public string? GuideStep => Light?.Owner.Name;

        /// <summary>Does what each step asks, until the guide ends or a step is reached, and counts the steps.</summary>
        public int FollowGuide(string cover, string? upTo = null, bool portray = false)
        {
            game.WaitForWindow(cover);
            game.WaitUntil(() => Light is not null);
            var steps = 0;
            for (; game.IsOpen(cover) && game.GuideStep != upTo; steps++)
            {
                game.Obey(Light!, portray ? $"{cover}-step-{steps:00}" : null);
                game.TakeWhatAStepWon(cover);
            }
            return steps;
        }

        /// <summary>
        /// A prize that a step won lies over the guide, whose next step waits until she has taken it, unless that step
        /// itself shows her how to take it or the guide ended with it.
        /// </summary>
        private void TakeWhatAStepWon(string cover)
        {
            game.Step();
            var isOverTheGuide = game.IsOpen(cover) && Light?.Aims.Any(IsOnThePrize) != true;
            if (!isOverTheGuide || !Dravo.Game.Ui.Windows.IsShown(GetItemWindow.WindowName))
                return;
            Assert.Null(Light);
            game.TakeRewards();
            game.WaitUntil(() => Light is not null || !game.IsOpen(cover), what: "the guide's next step");
        }

        private void Obey(Spotlight step, string? picture)
        {
            var isTalk = !step.Shade.Enabled;
            if (isTalk)
            {
                game.TapUntil(() => !step.IsRunning);
                return;
            }

            game.WaitUntil(() => step.Blocker.Holes.Count > 0 || game.CanClick("Texture-Close"), what: step.Owner.Path);
            game.Wait(0.8f);
            if (picture is not null)
                game.Screenshot(picture);
            AssertOnlyItsControlsAnswer(step);
            AssertTheBubbleHidesNoHole(game, step);

            // Where the control has to be brought out first, the hand points at the way to it and then moves on.
            for (var taps = 1; ; taps++)
            {
                var at = AimOf(step) ?? Vector2.Zero;
                game.Tap(at.X, at.Y, step.Owner.Name == "Hold" ? LongPress : 0);
                if (game.CanClickSoon("重新选择"))
                    game.Click("确定");
                game.WaitUntil(
                    () => !step.IsRunning || AimOf(step) is { } aim && aim != at,
                    what: $"the end of {step.Owner.Path}"
                );
                if (!step.IsRunning)
                    return;
                Assert.True(taps < MostTapsAStep, $"{step.Owner.Path} still waits after {taps} taps.");
                game.Wait(0.8f);
            }
        }

        private static Vector2? AimOf(Spotlight step) => step.Blocker.Holes is [.., var aim] ? aim.Centre : null;

        private bool CanClickSoon(string control)
        {
            game.Wait(0.4f);
            return game.CanClick(control);
        }
    }

    /// <summary>The cat talks beside what the step shows her; his bubble may only lean on the edge of a window.</summary>
    private static void AssertTheBubbleHidesNoHole(TestGame game, Spotlight step)
    {
        const float edge = 0.1f;
        if (step.Owner.FindChild("Helpers/Helper/Sprite-BG") is not { } bubble)
            return;
        var said = game.Run.Screen.BoundsOf(bubble)!.Value;
        var hidden = step
            .Shade.Holes.Select(HoleInPixels)
            .Where(hole => AreaOf(hole.Intersect(said)) > edge * AreaOf(hole));
        Assert.True(!hidden.Any(), $"{step.Owner.Path}: the bubble at {said} hides {string.Join(", ", hidden)}.");

        var cat = game.Run.Screen.BoundsOf(bubble.Parent!.Child("cat-judge"))!.Value;
        var points = OpenPoints(game)
            .Where(point => !point.Bounds.Intersect(said).IsEmpty || !point.Bounds.Intersect(cat).IsEmpty);
        Assert.True(
            !points.Any(),
            $"{step.Owner.Path}: the cat hides the points {string.Join(", ", points.Select(point => point.Id))}."
        );
    }

    /// <summary>Where the map is shown: her point and the points beside it, which the cat must leave in view.</summary>
    private static IEnumerable<(int Id, Rect Bounds)> OpenPoints(TestGame game) =>
        from point in game.Run.Scenes.FindAll<Map_Point>()
        where Math.Abs(point.m_nPointID - GameData.GetInit().m_nCurPoint) <= 1
        from marker in (SceneObject[])[point.m_BG_Disable, point.m_BG_Enable, point.m_BG_Ball]
        where marker.ActiveInTree
        let bounds = game.Run.Screen.BoundsOf(marker)
        where bounds is not null
        select (point.m_nPointID, bounds.Value);

    private static float AreaOf(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private static Rect HoleInPixels(Rect hole) =>
        Rect.Around(
            hole.Centre * Screen.Height / Kit.ScreenHeight + Screen.Size / 2,
            hole.Size * Screen.Height / Kit.ScreenHeight
        );

    private static void AssertOnlyItsControlsAnswer(Spotlight step)
    {
        HashSet<HitArea?> answering = [];
        for (var x = ProbePitch / 2; x < Screen.Width; x += ProbePitch)
        for (var y = ProbePitch / 2; y < Screen.Height; y += ProbePitch)
            answering.Add(App.Screen.HitTest(new Vector2(x, y)));
        answering.Remove(step.Blocker);
        Assert.True(
            answering.Count <= step.Blocker.Holes.Count,
            $"{step.Owner.Path} lets clicks reach {string.Join(", ", answering.Select(area => area?.Owner.Path))}."
        );
    }
}
