using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

/// <summary>A cover over the screen that shows one step of a guide at a time.</summary>
public abstract class GuideCover : Component
{
    public List<SceneObject> m_Cover_Obj_List { get; } = [];
    public GuidesParticleMove? guidesMove { get; set; }

    /// <summary>The current step; -1 before the first.</summary>
    protected int m_nCover_Index { get; private set; } = -1;

    public static readonly Message CoverNextMessage = new(nameof(Cover_Next));

    [Message]
    public void Cover_Next()
    {
        m_Cover_Obj_List.ShowOnly(++m_nCover_Index);
        OnStep();
        if (m_nCover_Index >= m_Cover_Obj_List.Count)
            Finish();
        if (m_nCover_Index == m_Cover_Obj_List.Count)
            Guide.Ended(Owner.Name);
        guidesMove?.GuiderGoto(m_nCover_Index);
        DebugLogManager.Log("新手引导阶段：" + m_nCover_Index);
    }

    /// <summary>Ends the guide where it stands, without what would follow its last step.</summary>
    public void Abandon() => Owner.Active = false;

    protected void StartOver()
    {
        m_nCover_Index = -1;
        Cover_Next();
    }

    protected virtual void OnStep() { }

    protected abstract void Finish();
}

/// <summary>The cover of the "Panel-Cover-" windows, whose layouts list their steps.</summary>
public sealed class NewbieCover : GuideCover
{
    public int getCoverIndex() => m_nCover_Index;

    [Message]
    public void Reset() => StartOver();

    protected override void Finish() => Owner.Active = false;
}

/// <summary>A button that moves a cover on.</summary>
public sealed class NewbieCover_Next : Component
{
    public SceneObject m_Target_Obj { get; set; } = null!;

    protected override void OnClick() => m_Target_Obj.Send(GuideCover.CoverNextMessage);
}

/// <summary>Glides the guide's pointer to the control of the current step.</summary>
public sealed class GuidesParticleMove : Component
{
    private SceneObject? target;

    public List<SceneObject> targets { get; } = [];

    /// <summary>World units a second.</summary>
    public float speed { get; set; } = 1;

    public SceneObject partile { get; set; } = null!;

    public void GuiderGoto(int index)
    {
        if (index < 0 || index >= targets.Count)
            return;
        target = targets[index];
        DebugLogManager.Log("引导步：" + index);
    }

    protected override void OnStart() => target ??= targets.FirstOrDefault();

    protected override void OnFrame()
    {
        if (target.Exists())
            partile.Position = Maths.MoveTowards(partile.Position, target.Position, speed * DeltaTime);
    }
}
