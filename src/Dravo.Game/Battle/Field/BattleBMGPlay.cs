/*
 * Loads a bundle when the component starts and creates its template for the owner, while a layout
 * under the same name builds a looping sound source.
 */
using Dravo.Game.Shell;

namespace Dravo.Game.Battle;

/// <summary>In the battle scene: starts the battle music when the scene starts. It ends with the scene.</summary>
public sealed class BattleBMGPlay : Component
{
    public const string MusicBundle = "battleBMG";

    public SceneObject? m_Music_Obj { get; private set; }

    protected override void OnStart() =>
        ResourceHelper.Instance.LoadAssetBundle(
            MusicBundle,
            bundle =>
            {
                // If the load gives no bundle, or the owner is gone by then, nothing is created
                // and m_Music_Obj stays null.
                if (bundle is not null && Owner.Exists())
                    m_Music_Obj = bundle.Template.Create(Owner);
            }
        );
}

public static class BattleMusicLayout
{
    private const float Volume = 0.6f;

    /// <summary>
    /// The load uses this same constant, so both names change together.
    /// </summary>
    [Layout(BattleBMGPlay.MusicBundle)]
    public static void Build(SceneObject root) =>
        root.Add<SoundSource>(source =>
            (source.Sound, source.Loop, source.Volume) = (App.Resources.Sound("battle"), true, Volume)
        );
}
