/*
 * Builds the guide that leads a player through her first choice of element in the team window.
 * Steps 0 to 2 each point at one element, step 3 lets her pick among all three, and step 4 points
 * at the select button before a closing tip. TeamWindow.Element_Click moves the guide on by
 * comparing its index with the element minus one and with 3, so the steps must keep this order.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

internal static class TeamCoverLayout
{
    /// <summary>Over the top bar, which the guide has no use for.</summary>
    private const float CatY = 724;

    private const string Ice = "uiSelect/ButtonIce";
    private const string Fire = "uiSelect/ButtonFire";
    private const string Forest = "uiSelect/ButtonEle";
    private const string Preview = "uiSelect/Panel";

    [Layout(CoverTeamWindow.Name)]
    public static void Build(SceneObject root)
    {
        var cover = new Cover(root);
        cover.Step("Container/Cover-0-ClickIce").PointAt(Ice).Light(Preview).Say(CatY);
        cover.Step("Container/Cover-1-ClickFire").PointAt(Fire).Light(Preview).Say(CatY);
        cover
            .Step("Container/Cover-2-ClickEle")
            .PointAt(Forest)
            .Light(Preview)
            .Say(CatY, "暖烘烘的，正好烤鱼干。\n最后是[FF6D3B]森林[-]，也点点看！");
        cover.Step("Container/Cover-3-ToSelect").Allow(Ice, Fire, Forest).Light(Preview).Say(CatY);

        var select = cover.Step("Container/Cover-4-ToClick").PointAt("uiSelect/ButtonSelect").Allow(Ice, Fire, Forest);
        select.Light(Preview).Say(CatY);
        var arrow = select.Root.AddChild("guide-05", -280, ElementChoiceLayout.SelectY);
        arrow.LocalAngles = new Vector3(0, 0, 90);
        // The icon hangs under a node turned by 90 degrees, so its y motion runs sideways on
        // screen.
        arrow.AddIcon("pointer", 0, 0, 80).Named("Arrow").Playing(Motion.Breathe(Pose.Of(y: 20), 0.9f));

        cover.Step("Container/Cover-5-Tip").Light($"{Travel.Hub}/阵容").Say(0).TapToContinue(-220);
    }
}
