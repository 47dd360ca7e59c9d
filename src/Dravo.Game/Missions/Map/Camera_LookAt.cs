using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <param name="v0">Where the flight starts and ends.</param>
/// <param name="v1">What it goes to look at.</param>
public sealed record CameraLookAt(Vector3 v0, Vector3 v1);

/// <summary>Flies the main camera to a place and back while the hub is away.</summary>
public sealed class Camera_LookAt : Component
{
    /// <summary>World units a second.</summary>
    private const float m_ftMoveSpeed = 15;
    private const float Arrived = 0.01f;
    private const float PauseSeconds = 2;
    private const float EffectSeconds = 3;

    public Template? m_Effect_Template { get; set; }

    [Kept(KeptFor.Interface)]
    public void SetLookAtInfo(CameraLookAt info)
    {
        Windows.Hide(WorldMap.Name);
        Owner.Position = info.v0;
        StopTasks();
        StartTask(Fly(info));
    }

    protected override void OnLateFrame() =>
        App.Scenes.Find("Main Camera")?.Send(CameraCtrl.SetDestPosMessage, Owner.Position);

    /// <summary>No component of this game answers these; a scene's own manager would, where a scene has one.</summary>
#pragma warning disable RS0030
    private static void TellScene(string message) => App.Scenes.FindByTag("SceneManager")?.Broadcast(message);
#pragma warning restore RS0030

    private IEnumerable<Wait> Fly(CameraLookAt info)
    {
        yield return Wait.For(MoveTo(info.v1));
        ShowEffect();
        TellScene("MissionActive");
        yield return Wait.Seconds(PauseSeconds);
        yield return Wait.For(MoveTo(info.v0));
        Owner.Destroy();
        Windows.Open(WorldMap.Name);
        TellScene("LookAt_End");
    }

    private IEnumerable<Wait> MoveTo(Vector3 target)
    {
        while (Vector3.Distance(Owner.Position, target) > Arrived)
        {
            yield return Wait.Frame;
            Owner.Position = Maths.MoveTowards(Owner.Position, target, m_ftMoveSpeed * DeltaTime);
        }
    }

    private void ShowEffect()
    {
        if (m_Effect_Template?.Create() is not { } effect)
            return;
        effect.Position = Owner.Position - Vector3.UnitZ;
        effect.Destroy(EffectSeconds);
    }
}
