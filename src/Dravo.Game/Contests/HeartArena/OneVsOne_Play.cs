/*
 * Plays one round, from the offered clothes to the verdict. Reset loads a match with the clock
 * stopped, Play_Start lets it run, and each pick comes back from a Theme_Element as a message, to
 * try on or to confirm. CommitAinAvt sends the outfit; its reply either carries the verdict
 * already or starts a repeated question for it. m_bComplete marks the round as decided, which
 * stops the clock and makes a late commit reply harmless. It ends in the result window or in
 * CommitFail.
 */
using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;
using Verdict = Dravo.Protocol.SCRetHeartMatchResult;

namespace Dravo.Game.Contests;

/// <summary>
/// The dressing round: thirty seconds to pick one of five offered clothes in each group, then the commit and the
/// server's verdict.
/// </summary>
public sealed class OneVsOne_Play : Component
{
    public const string Name = "Panel-1v1-Play";
    public const float RoundSeconds = 30;

    /// <summary>
    /// Time between two looks at whether the result may be asked for.
    /// </summary>
    private const float ResultInterval = 2;
    /// <summary>
    /// Extra waiting time on top of what was left on the clock at the commit.
    /// </summary>
    private const float ResultGrace = 12;
    private const string Scene = "1对1";

    public Label m_MissionName_Label { get; set; } = null!;
    public Label m_Label_Time { get; set; } = null!;
    public Picture m_Win_Obj { get; set; } = null!;
    public List<Theme_Element> m_Element_List { get; } = [];
    public SceneObject m_Button_Score { get; set; } = null!;

    public SCRetSearchHeartMatch m_Data { get; private set; } = new();
    public List<int> m_AttireData => Groups.Offered;
    public int m_nProgress => Groups.Progress;
    public float m_ftDuration { get; private set; } = -1;
    public bool m_bStart { get; private set; }
    public bool m_bComplete { get; private set; }

    private float m_ftGetResult_StartTime = -3600;
    /// <summary>
    /// True when no question is under way, so at most one result request is open at a time.
    /// </summary>
    private bool m_bCanGetResult;

    private static HeartArenaHelper Arena => HeartArenaHelper.InStance;

    /// <summary>
    /// Created at first use, because the button is assigned only after the component has been
    /// constructed.
    /// </summary>
    private ClothGroups Groups => field ??= new(m_Element_List, m_Button_Score);

    public static readonly Message<SCRetSearchHeartMatch> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(SCRetSearchHeartMatch match)
    {
        m_Data = match;
        m_MissionName_Label.Text = match.theme;
        // The clock is filled here but does not run until Play_Start, since OnFrame does nothing
        // while m_bStart is false.
        m_Win_Obj.Sprite = OneVsOne_Prize.WinSprite(Arena.mWins);
        (m_ftDuration, m_bStart, m_bComplete) = (RoundSeconds, false, false);
        Groups.Start(match.cloths ?? []);
        ShowTime();
    }

    public static readonly Message Play_StartMessage = new(nameof(Play_Start));

    [Message]
    public void Play_Start() => m_bStart = true;

    public static readonly Message<int> TryOnMessage = new(nameof(TryOn));

    [Message]
    public void TryOn(int id) => Windows.Tell(ArenaGirls.Dressing, ClothingManager.ChangeClothingMessage, id);

    public static readonly Message<int> SelectOneMessage = new(nameof(SelectOne));

    [Message]
    public void SelectOne(int id) => Groups.Confirm(id);

    public void CommitAinAvt()
    {
        // Hidden before the request goes out, so the outfit cannot be committed twice while the
        // reply is on its way.
        m_Button_Score.Active = false;
        Windows.Open(LoadingWindow.Name, 0);
        // The outfit is a copy with the player's own face put in; the stored one is left
        // unchanged.
        var outfit = GameData.GetInit().m_Avt with { Face = PlayerHelper.InStance.Face };
        Arena.OnAskCommitMatchScore(m_Data.themeid, GameData.AvtData_To_String(outfit), OnCommitted);
    }

    public void GetResult()
    {
        (m_bCanGetResult, m_ftGetResult_StartTime) = (true, Now);
        Every(ResultInterval, GetResult_Repeat);
        Windows.Open(LoadingWindow.Name, 2);
    }

    public void GetResult_Repeat()
    {
        // The clock is frozen once the commit is accepted, so m_ftDuration is the time that was
        // left. With 10 seconds left the search for a result is given up 22 seconds after it
        // began, which leaves a rival time to finish the round.
        if (Now > m_ftGetResult_StartTime + m_ftDuration + ResultGrace)
        {
            StopAsking();
            CommitFail();
        }
        else if (m_bCanGetResult)
        {
            // Lowered before sending, so a reply slower than the two-second interval does not lead
            // to a second request.
            m_bCanGetResult = false;
            Arena.OnAskMatchResult(OnResult);
        }
    }

    /// <summary>Lost, or beyond judging: the revive offer once the run has three wins, else the end of the run.</summary>
    public static void CommitFail()
    {
        // The loading window may be up here, as the clock can run out while a commit is still
        // unanswered.
        Windows.Hide(LoadingWindow.Name);
        if (Arena.mWins < HeartArenaHelper.FewestWinsForPrize)
            Windows.Open(OneVsOne_Fail.Name);
        else
            Windows.Open(OneVsOne_Relive.Name, Texts.Of(ArenaTexts.TimeUp));
    }

    protected override void OnEnabled() => StatAgent.EntryScene(Scene);

    protected override void OnDisabled() => StatAgent.QuitScene(Scene);

    protected override void OnFrame()
    {
        // The clock keeps running while a commit is under way and stops only when the round is
        // decided.
        if (!m_bStart || m_bComplete)
            return;
        m_ftDuration -= DeltaTime;
        // Running out counts as a failure even without a commit. Setting m_bComplete in the same
        // step makes this happen once.
        if (m_ftDuration < 0)
        {
            (m_ftDuration, m_bComplete) = (-1, true);
            CommitFail();
        }
        ShowTime();
    }

    /// <summary>
    /// The clamp shows the -1 of a finished clock as 0.00.
    /// </summary>
    private void ShowTime() =>
        m_Label_Time.Text =
            $"{Texts.Of(ArenaTexts.TimeBefore)}{Math.Clamp(m_ftDuration, 0, 3600):f2}{Texts.Of(ArenaTexts.TimeAfter)}";

    private void OnCommitted(Reply reply)
    {
        // The clock has already ended the round, so this reply must not open a second outcome.
        if (m_bComplete)
            return;
        switch ((Notice)reply.Result)
        {
            // In a commit's reply this code comes with the verdict itself, so no question follows.
            // The commit request has no handler that counts it, hence the call to TakeVerdict,
            // which must happen just once per match.
            case Notice.ENotice_HeartArena_NoLadies:
                App.Log.Warning($"1对1 提交 avt 错误 {reply.Result}");
                var late = LateVerdict(reply);
                Arena.TakeVerdict(late);
                ShowVerdict(late);
                break;
            case Notice.ENotice_Heart_NoArena:
                m_bComplete = true;
                CommitFail();
                break;
            case Notice.ENotice_OK:
                // From here the clock no longer decides; the deadline in GetResult_Repeat takes
                // over.
                GetResult();
                m_bComplete = true;
                break;
            default:
                App.Log.Warning($"1对1 提交 avt 错误 {reply.Result}");
                break;
        }
    }

    private void OnResult(Reply reply)
    {
        switch ((Notice)reply.Result)
        {
            // Here the same code means that there is no verdict yet, so the next tick may ask
            // again.
            case Notice.ENotice_HeartArena_NoLadies:
                m_bCanGetResult = true;
                break;
            case Notice.ENotice_Heart_NoArena:
                StopAsking();
                CommitFail();
                break;
            case Notice.ENotice_OK:
                StopAsking();
                // Only shown, not counted: OnAskMatchResult has its own handler that passes the
                // verdict to TakeVerdict.
                ShowVerdict(reply.Record<SCRetHeartMatchResult>());
                break;
            default:
                GameData.ShowNotice(reply.Result);
                break;
        }
    }

    /// <summary>The verdict that a commit's reply carries, of the match that this round shows.</summary>
    private SCRetHeartMatchResult LateVerdict(Reply reply) =>
        new()
        {
            theme = m_Data.theme,
            succ = reply.Int(nameof(Verdict.succ)),
            money = reply.Int(nameof(Verdict.money)),
            uid = reply.Has(nameof(Verdict.uid)) ? reply.Text(nameof(Verdict.uid)) : "",
            name = m_Data.name,
            avt = reply.Text(nameof(Verdict.avt)),
            score = reply.Int(nameof(Verdict.score)),
            savt = reply.Text(nameof(Verdict.savt)),
            sscore = reply.Int(nameof(Verdict.sscore)),
        };

    private void ShowVerdict(SCRetHeartMatchResult verdict)
    {
        m_bComplete = true;
        Windows.Hide(LoadingWindow.Name);
        SmallLoading.GetInit().Open(Travel.LongMask, isFull: true);
        // The verdict is held by the callback while the cover is up, and the scenes are exchanged
        // behind it.
        After(CommonData.ftLoadingDelay, () => ToResult(verdict));
    }

    private void StopAsking()
    {
        // Without this the repeated call would go on and later report a failure for a round that
        // has its verdict.
        Cancel(GetResult_Repeat);
        m_ftGetResult_StartTime = -3600;
        Windows.Hide(LoadingWindow.Name);
    }

    private void ToResult(SCRetHeartMatchResult verdict)
    {
        Owner.Active = false;
        // The dressing girl is put away before the two girls of the result are shown.
        ArenaGirls.PutAwayDressing();
        ArenaGirls.ShowResult(verdict.savt, verdict.avt, verdict.name);
        Windows.Open(OneVsOne_Result.Name, verdict);
    }
}

/// <summary>
/// A group of offered clothes in the theme contest and the arena's round: five as direct children, and a button that
/// moves on once one is chosen. Picks go to whichever of the two windows is shown. It has the animation states "in"
/// and "out"; a group that has gone out takes no touches.
/// </summary>
public sealed class Theme_Element : Component
{
    private static readonly string[] Receivers = [ThemeWindow.Name, OneVsOne_Play.Name];

    public List<Theme_Button> m_Buttons { get; } = [];
    public SceneObject m_Next { get; set; } = null!;

    public int Chosen { get; private set; }

    /// <summary>Offers the clothes; places without one are hidden.</summary>
    public void In(IReadOnlyList<int> ids)
    {
        Owner.Active = true;
        Chosen = 0;
        // Every button is offered something: with three ids, the fourth and fifth places get 0 and
        // hide themselves.
        foreach (var (place, button) in m_Buttons.Index())
            button.Offer(place < ids.Count ? ids[place] : 0);
        m_Next.Active = false;
        Owner.Find<Animator>()?.Play("in");
    }

    public void Out() => Owner.Find<Animator>()?.Play("out");

    public void Choose(Theme_Button chosen)
    {
        // Set before Tell, which sends Chosen and not an argument of its own.
        Chosen = chosen.m_nID;
        // Marks every button anew, so choosing another cloth clears the former mark.
        foreach (var button in m_Buttons)
            button.Mark(button == chosen);
        m_Next.Active = true;
        Tell(OneVsOne_Play.TryOnMessage);
    }

    public void Next()
    {
        // With nothing chosen there is no cloth to confirm, so the call is ignored.
        if (Chosen != 0)
            Tell(OneVsOne_Play.SelectOneMessage);
    }

    private void Tell(Message<int> message)
    {
        foreach (var window in Receivers)
            Windows.Tell(window, message, Chosen);
    }
}

/// <summary>One offered cloth of a group.</summary>
public sealed class Theme_Button : Component
{
    public Theme_Element m_Group { get; set; } = null!;
    public ClothIcon m_Icon { get; set; } = null!;
    public Label m_Name { get; set; } = null!;
    public SceneObject m_Chosen { get; set; } = null!;
    public int m_nID { get; private set; }

    public void Offer(int id)
    {
        // 0 stands for an empty place: the button is hidden, and its icon is given the id but not
        // told to show it.
        m_nID = id;
        Owner.Active = id != 0;
        m_Icon.Id = id;
        if (id != 0)
            m_Icon.Show();
        // A cloth that is not found leaves the name empty.
        m_Name.Text = AttireTleHelper.InStance.FindAttireTle(id)?.strName ?? "";
        // Buttons are used again for the next offer, so an old mark has to go.
        Mark(false);
    }

    public void Mark(bool chosen) => m_Chosen.Active = chosen;

    public void Choose() => m_Group.Choose(this);
}
