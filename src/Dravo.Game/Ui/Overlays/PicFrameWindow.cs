namespace Dravo.Game.Ui;

/// <summary>Puts one of its frames, picked by lot, around a photograph.</summary>
public sealed class PicFrameWindow : Component
{
    public const string Name = "Panel-PicFrameWindow";

    public List<SceneObject> m_FrameList { get; } = [];

    protected override void OnEnabled() => m_FrameList.ShowOnly(App.Random.Range(0, m_FrameList.Count));

    protected override void OnDisabled() => m_FrameList.ForEach(frame => frame.Active = false);
}
