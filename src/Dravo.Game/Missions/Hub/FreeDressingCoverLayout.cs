using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

internal static class FreeDressingCoverLayout
{
    /// <summary>Low, over the points she has passed, so that hers and the next stay in view.</summary>
    private const float CatY = -660;

    [Layout(WorldMap.FreeDressingCover)]
    public static void Build(SceneObject root) =>
        new Cover(root, root.Add<NewbieCover>())
            .Step("Door")
            .PointAt($"{Travel.Hub}/换装")
            .Say(CatY, "攒了这么多衣服喵！\n点[FF6D3B]「换装」[-]，想怎么穿就怎么穿，\n不花体力，还能拍照。")
            .TapToGoOn(CatY + 230);
}
