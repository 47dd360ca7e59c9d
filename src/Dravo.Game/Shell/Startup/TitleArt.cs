using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

/// <summary>What the screens before the hub share.</summary>
internal static class TitleArt
{
    public static SceneObject AddStartupCamera(this SceneObject scene)
    {
        var camera = scene.AddUiRoot();
        camera.Add<EarlySettings>();
        return camera;
    }

    public static void AddLogo(this SceneObject parent, float y)
    {
        var logo = parent.AddPicture("title-logo", 0, y).Playing(Motion.Breathe(Pose.Of(y: 12), 4)).Owner;
        logo.AddLabel("多 拉 沃 王 国 的 换 装 物 语", 0, -222, TextStyle.OnPicture.Sized(38));
        logo.AddSparkles(0, 30, 860, 380, rate: 4);
    }

    /// <summary>The boutique at dusk under the game's name, with petals in the wind.</summary>
    public static void AddTitlePicture(this SceneObject parent)
    {
        parent.AddPicture("title-picture");
        parent.AddSparkles(0, 620, 1040, 640);
        parent.AddLogo(665);
        var petals = parent.AddSparkles(200, 200, 1400, 1500, rate: 3);
        (petals.Sprite, petals.Lifetime, petals.Drift, petals.Scatter) = ("petal", 6, new Vector2(-60, -90), 30);
        petals.StepsPerSecond = Kit.BriskSteps;
    }

    /// <summary>A card for <see cref="RotatingTips"/>; the text is returned.</summary>
    public static Label AddTipCard(this SceneObject parent, float y, TextStyle style)
    {
        var card = parent.AddPlate("panel", 0, y, 940, 170).Owner;
        card.AddIcon("hub-tip", -385, 2, 112).Playing(Motion.Sway(6, 2.6f));
        return card.AddParagraph("", -310, 0, 730, 120, style.Sized(34), Anchor.Left);
    }
}
