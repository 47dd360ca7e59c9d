/*
 * Builds the hint that ChangeToScore creates for a bare outfit: a moving bubble with a line of
 * text and an arrow, both children of the plate.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

public static class MustAttireLayout
{
    /// <summary>Points at the drawer that the clothes are in.</summary>
    [Layout(ChangeToScore.MustAttireHint)]
    public static void Build(SceneObject root)
    {
        var bubble = root.AddPlate("bubble", 70, 160, 320, 100)
            .Playing(Motion.Breathe(Pose.Of(x: 18), period: 0.9f))
            .Owner;
        bubble.AddLabel("在这里挑衣服", -22, 2, TextStyle.Strong.Sized(34));
        bubble.AddIcon("glyph-right", 116, 2, 40).Tinted(Palette.Rose);
    }
}
