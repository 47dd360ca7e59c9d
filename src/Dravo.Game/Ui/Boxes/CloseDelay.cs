using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

/// <summary>On the root of a pop-up: hides it after its closing animation, and moves the magic guide on.</summary>
public sealed class CloseDelay : Component
{
    private const float Idle = -1;

    private float m_ftCloseDelay = Idle;

    /// <summary>The object whose animator has the state "end".</summary>
    public SceneObject m_Scale_Obj { get; set; } = null!;

    /// <summary>Plays "end" too.</summary>
    public SceneObject? Backdrop { get; set; }

    /// <summary>Shown while closing, so that a double click cannot press a button twice.</summary>
    public SceneObject? Shield { get; set; }

    public bool IsClosing => m_ftCloseDelay >= 0;

    [Message]
    public void ScaleEnd()
    {
        if (IsClosing)
            return;
        m_ftCloseDelay = CommonData.ftCloseDelay;
        m_Scale_Obj.Find<Animator>()?.Play("end");
        Backdrop?.Find<Animator>()?.Play("end");
        Shield?.Active = true;
    }

    /// <summary>Ends a running close at once.</summary>
    public void Finish()
    {
        if (IsClosing)
            Close();
    }

    protected override void OnFrame()
    {
        if (IsClosing && (m_ftCloseDelay -= DeltaTime) < 0)
            Close();
    }

    protected override void OnDisabled()
    {
        m_ftCloseDelay = Idle;
        Shield?.Active = false;
    }

    private void Close()
    {
        Owner.Active = false;
        Guide.NextMagic();
    }
}
