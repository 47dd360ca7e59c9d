/*
 * Loads the current map's level and background as two separate tasks and swaps each in when its
 * bundle arrives. The level hangs from the anchor and moves with it in full, while the background
 * hangs from the owner and follows at a fraction in OnFrame. ChangeLevel and DeleteLevel both stop
 * running loads and recentre first.
 */
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>Holds the level of the current map, and its background, behind the hub.</summary>
public sealed class MissionMapWindow : Component
{
    public const string Name = "Panel-MissionMapWindow";

    private const float Parallax = 0.1f;

    private SceneObject? m_Map_Obj;
    private SceneObject? m_BG_Obj;

    /// <summary>The anchor that the scrollers move.</summary>
    public SceneObject m_PosObj { get; set; } = null!;

    public static string GetPath(string name) => DownloadManager.GetPath(name);

    [Message]
    public void ChangeLevel()
    {
        // Stops a load still under way, which could otherwise finish late and put an earlier map
        // in place of the new one.
        StopTasks();
        Centre();
        var map = PlayerHelper.InStance.nMap;
        StartTask(Load($"level-{map}", m_PosObj, level => Replace(ref m_Map_Obj, level)));
        StartTask(Load($"bg-{map}", Owner, background => Replace(ref m_BG_Obj, background)));
    }

    [Message]
    public void DeleteLevel()
    {
        StopTasks();
        Centre();
        Replace(ref m_Map_Obj, null);
        Replace(ref m_BG_Obj, null);
        App.Resources.ReleaseUnused();
    }

    /// <summary>
    /// An anchor moved by 200 shifts the background by 20; with no background loaded, nothing is
    /// assigned.
    /// </summary>
    protected override void OnFrame() => m_BG_Obj?.Position = m_PosObj.Position * Parallax;

    private static IEnumerable<Wait> Load(string name, SceneObject parent, Action<SceneObject?> done)
    {
        var load = App.Resources.LoadBundle(GetPath(name));
        yield return load;
        if (load.Bundle is null)
            App.Log.Error($"Load Error {load.Error}");
        // Runs after a failed load too, passing null, so the previous object is destroyed and the
        // field left empty.
        done(load.Bundle?.Template.Create(parent));
    }

    private static void Replace(ref SceneObject? held, SceneObject? fresh)
    {
        held?.Destroy();
        held = fresh;
    }

    private void Centre()
    {
        m_PosObj.Position = Vector3.Zero;
        // The scrollers' destinations and force are reset along with the position, so that an
        // earlier drag doesn't pull the anchor away again.
        Owner.Send(Drag_Common_X.SetDestXMessage, 0f);
        Owner.Send(Drag_Common.SetDestYMessage, 0f);
        Owner.Send(DragScroller.ResetForceMessage);
    }
}
