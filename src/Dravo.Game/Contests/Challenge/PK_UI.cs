using Dravo.Game.Shell;
using Dravo.Game.Shop;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>A shop challenge's verdict: both stored outfits side by side, their scores, the winner and the stars.</summary>
public sealed class PK_UI : Component
{
    public const string Name = "Panel-PK-UI";
    private const int Title = 50608;

    private readonly TimedReveal timeline;

    public PK_UI() => timeline = new TimedReveal([2, 5, 7, 8], Perform);

    public Label m_Title_Label { get; set; } = null!;
    public VersusBoard m_Board { get; set; } = null!;
    public SceneObject m_Button_Exit { get; set; } = null!;
    public SCRetChallengeResult m_Data { get; private set; } = new();

    public static readonly Message<SCRetChallengeResult> ResetMessage = new(nameof(Reset));

    /// <summary>Shows a challenge's verdict on both girls.</summary>
    public static void Show(SCRetChallengeResult verdict)
    {
        ArenaGirls.ShowResult(verdict.savt, verdict.avt, verdict.name);
        Windows.Open(Name, verdict);
    }

    [Message]
    public void Reset(SCRetChallengeResult verdict)
    {
        m_Data = verdict;
        HideAll();
        timeline.Start();
    }

    [Message]
    public void HideAll()
    {
        m_Board.Clear();
        m_Button_Exit.Active = false;
    }

    /// <summary>The whole verdict at once, as it stands when it has played and waits for her to leave.</summary>
    public void ShowPlayed()
    {
        timeline.Finish();
        m_Board.Settle();
    }

    /// <summary>Back to the shop that was visited.</summary>
    public void Close()
    {
        foreach (var window in new[] { ArenaGirls.Ain, ArenaGirls.Other, Name })
        {
            Windows.Tell(window, Messages.HideAll);
            Windows.Delete(window);
        }
        Windows.Show(OtherPlayerShop_UI.Name);
        Base.GetInit().GetScene(ShopVisits.SceneName)?.Active = true;
    }

    protected override void OnStart() => m_Title_Label.Text = Texts.Of(Title);

    protected override void OnFrame() => timeline.Tick();

    private void Perform(int step)
    {
        switch (step)
        {
            case 1:
                m_Board.CountUp(m_Data.sscore, m_Data.score);
                break;
            case 2:
                m_Board.MarkWinner(m_Data.win == 1);
                break;
            case 3 when m_Data.star > 0:
                GameData.ShowItemGet(ItemDesc.Material(Common.nMaterialStarID, m_Data.star));
                break;
            case 4:
                m_Button_Exit.Active = true;
                break;
        }
    }
}

internal static class PKLayout
{
    [Layout(PK_UI.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<PK_UI>();
        window.m_Title_Label = ArenaLayouts.AddVersus(root, out var board);
        window.m_Board = board;
        // Between the girls' feet, clear of the name ribbons beneath them.
        window.m_Button_Exit = root.AddButton("离开", window.Close, 0, -575, Tone.Rose, 240, 96).Owner;
    }

    /// <summary>The verdict as a player who leaves it still sees it, once it has played.</summary>
    [Sample(PK_UI.Name)]
    public static void Sample()
    {
        PK_UI.Show(
            new SCRetChallengeResult
            {
                win = 1,
                star = 2,
                times = 4,
                savt = "1148,0,0,0,7099,5094,6108,8064,9001,0,0,0,0,0,15003,0,0,0",
                sscore = 12040,
                avt = "1004,0,2004,3004,0,0,6004,0,0,0,0,0,0,0,0,3,2,0",
                name = "雪团团",
                score = 7260,
            }
        );
        Windows.Find(PK_UI.Name)?.Get<PK_UI>().ShowPlayed();
    }
}
