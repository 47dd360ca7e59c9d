using Dravo.Game.Ui;

namespace Dravo.Game.Social;

/// <summary>
/// What the friend windows and their tab panels do alike: each showing starts them afresh a moment later, when every
/// panel under them has started ("ResetWindow", called by name), and hiding them first drops that start.
/// </summary>
public abstract class FreshOnShow : GameBehavior
{
    private const float ResetDelay = 0.01f;

    public abstract void ResetWindow();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        After(ResetDelay, ResetWindow);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Cancel(ResetWindow);
    }
}

/// <summary>Tab buttons, each with an "on" and a "not" look, over one panel a tab, in the same order.</summary>
internal static class SocialTabs
{
    public static void Show(SceneObject buttons, int current, params SceneObject[] panels)
    {
        foreach (var (index, tab) in buttons.Children.Index())
        {
            tab.FindChild("on")!.Active = index == current;
            tab.FindChild("not")!.Active = index != current;
        }
        foreach (var (index, panel) in panels.Index())
            panel.Active = index == current;
    }
}
