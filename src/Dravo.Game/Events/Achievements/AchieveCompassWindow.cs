using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>Tells her, as the map comes up, that an achievement has been reached; the map takes it away again.</summary>
public sealed class AchieveCompassWindow : Component
{
    public const string Name = "Panel-AchieveCompassWindow";
}

internal static class AchieveCompassLayout
{
    [Layout(AchieveCompassWindow.Name)]
    public static void Build(SceneObject root)
    {
        root.Add<AchieveCompassWindow>();
        root.Layer = Layer.MessageBox;
        var plate = root.AddPlate("panel", 0, 300, 780, 180).Playing(Motion.PopIn).Owner;
        plate.AddRays(-300, 0, 220).Tinted(Palette.Gold);
        plate.AddIcon("hub-achieve", -300, 0, 130);
        plate.AddLabel("达成新成就！", 60, 36, TextStyle.Heading);
        plate.AddLabel("打开「更多」里的成就，领取奖励吧", 60, -30, TextStyle.Hint, 560);
    }
}
