using Dravo.Game.Dress;
using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

/// <summary>A guide that is shown as a bundle panel, and whose steps are found by fixed paths.</summary>
public abstract class PanelCover : GuideCover
{
    protected const string Particle = "Container/GuiderParticle";

    private const string StepLabel = "Helpers/Helper/Sprite-BG/Label";

    private bool isStart;

    /// <summary>Each step's path, and the id of its text if it has one.</summary>
    protected abstract IReadOnlyList<(string Path, int? Text)> Steps { get; }

    public int getIndex() => m_nCover_Index;

    /// <summary>Does nothing before the start, which resets the guide itself.</summary>
    [Message]
    public void Reset()
    {
        if (!isStart)
            return;
        foreach (var (path, text) in Steps)
        {
            if (text is { } id)
                Owner.Child<Label>($"{path}/{StepLabel}").Text = LangHelper.InStance.getLangMoById(id);
        }
        StartOver();
    }

    protected void BindCloseButton(int step, Action onClick) =>
        m_Cover_Obj_List[step].Child<UIButton>("Texture-Close").SetClickEvent(_ => onClick());

    protected override void OnCreated()
    {
        guidesMove = Owner.Child<GuidesParticleMove>(Particle);
        m_Cover_Obj_List.AddRange(Steps.Select(step => Owner.Child(step.Path)));
    }

    protected override void OnStart()
    {
        isStart = true;
        Reset();
    }
}

/// <summary>The guide to choosing the hero team's element.</summary>
public sealed class CoverTeamWindow : PanelCover
{
    public const string Name = BundlesNameConfig.CoverTeam;

    protected override IReadOnlyList<(string Path, int? Text)> Steps { get; } =
    [
        ("Container/Cover-0-ClickIce", 1),
        ("Container/Cover-1-ClickFire", 2),
        ("Container/Cover-2-ClickEle", null),
        ("Container/Cover-3-ToSelect", 3),
        ("Container/Cover-4-ToClick", 4),
        ("Container/Cover-5-Tip", 5),
    ];

    public static readonly Message CloseArrowMessage = new(nameof(closeArrow));

    [Message]
    public void closeArrow()
    {
        Owner.Child("Container/Cover-4-ToClick/guide-05/Arrow").Active = false;
        Owner.Child(Particle).Active = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BindCloseButton(Steps.Count - 1, Finish);
    }

    protected override void Finish()
    {
        PanelHelper.Instance().ClosePanel(BundlesNameConfig.TeamWindow);
        PanelHelper.Instance().ClosePanel(CoverTeamWindow.Name);
        Guide.Start(DressingGuides.FirstDressing);
    }
}
