namespace Dravo.Tests;

/// <summary>Follows guides as a first-time player does, who knows only what the screen shows her.</summary>
public static class GuidePlay
{
    private const float LongPress = 0.8f;
    private const int ProbePitch = 60;

    private static Spotlight? Light => App.Scenes.FindAll<Spotlight>().SingleOrDefault(light => light.IsRunning);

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
                game.Obey(Light!, portray ? $"{cover}-step-{steps:00}" : null);
            return steps;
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

            var at = step.Blocker.Holes is [.., var aim] ? aim.Centre : Vector2.Zero;
            game.Tap(at.X, at.Y, step.Owner.Name == "Hold" ? LongPress : 0);
            if (game.CanClickSoon("重新选择"))
                game.Click("确定");
            if (!IsAimedAt(step, at))
            {
                // What lay over the control that the step points at, such as a reward, has been put away.
                game.WaitUntil(() => !step.IsRunning || step.Blocker.Holes.All(hole => hole.Centre != at));
                if (step.IsRunning)
                    game.Obey(step, null);
                return;
            }
            game.WaitUntil(() => !step.IsRunning, what: $"the end of {step.Owner.Path}");
        }

        private bool CanClickSoon(string control)
        {
            game.Wait(0.4f);
            return game.CanClick(control);
        }
    }

    /// <summary>Whether a point lies in the ring of the control that the step asks for, rather than another it allows.</summary>
    private static bool IsAimedAt(Spotlight step, Vector2 point) =>
        !step.Ring.Owner.Active
        || Rect.Around(new Vector2(step.Ring.Owner.LocalPosition.X, step.Ring.Owner.LocalPosition.Y), step.Ring.Size)
            .Contains(point);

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
