/*
 * Runs the magic room window and the tap game inside it. Reset picks a mode and asks the server
 * for counts and prices; EnterCurMode checks the purse and uncovers the play area; ExecGaming
 * sends the request for the mode, and Won shows the prizes. The tap game takes a longer way:
 * EnterCurMode opens a countdown window, Play_Start starts Gaming_CrazyGold, and that component
 * sends its tap count back to ExecGaming when the time is up. SetInfo redraws everything from
 * MagicRoomHelper and covers the play area again, so each round starts from EnterCurMode.
 */
using Dravo.Game.Missions;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>The magic room: a gold draw, a three-second tap game and a gem draw, one mode at a time.</summary>
public sealed class GamingWindow : Component
{
    private const int FreeGemsAfter = 50696;

    public const string Name = "Panel-GamingWindow";

    public static readonly Message<EUI_Type> ResetMessage = new(nameof(Reset));
    public static readonly Message<int> ExecGamingMessage = new(nameof(ExecGaming));

    /// <summary>
    /// A mode's place here is its index in the tab, tip and play area lists, so the order must stay
    /// that of GamingLayout.
    /// </summary>
    private static readonly EUI_Type[] Modes = [EUI_Type.Gaming_Gold, EUI_Type.Gaming_CrazyGold, EUI_Type.Gaming_Gem];

    private EUI_Type m_eType = EUI_Type.Gaming_Gold;
    /// <summary>
    /// Both prices are copied from the room by SetInfo, the same values the tips show, and
    /// EnterCurMode compares the purse with them. SetInfo must therefore run before a mode is
    /// entered.
    /// </summary>
    private int m_nMi_Price;
    private int m_nHuan_Price;

    public Label m_Title_Label { get; set; } = null!;

    /// <summary>By mode: its tab, its way in, its play area and its price.</summary>
    public List<Toggle> m_Button_Mode { get; } = [];

    public List<SceneObject> m_Button_Tip { get; } = [];
    public List<SceneObject> m_ButtonGroup { get; } = [];
    public List<Label> m_Label_Tip { get; } = [];
    public SceneObject m_Cover_Obj { get; set; } = null!;
    public Label m_Label_Free_0 { get; set; } = null!;
    public Label m_Label_Free_2 { get; set; } = null!;

    public EUI_Type Mode => m_eType;

    [Message]
    public void Reset(EUI_Type mode)
    {
        m_eType = mode;
        // Draws at once from what the room last knew, then again when the reply has brought new
        // figures. If the request is refused, the first drawing stays and a notice says why.
        SetInfo();
        MagicRoomHelper.InStance.OnAskMagicRoomInitialize(reply =>
        {
            if (reply.Ok)
                SetInfo();
            else
                GameData.ShowNotice(reply.Result);
        });
    }

    public void Gaming_Switch(EUI_Type mode) => Reset(mode);

    /// <summary>Checks the purse and, if it holds enough, opens the play area and locks the modes.</summary>
    public void EnterCurMode()
    {
        var player = PlayerHelper.InStance;
        // The comparisons are strict, so a purse holding exactly the price is enough, and a free
        // draw at price 0 passes with an empty purse. Gold and gem draws that can be paid match no
        // case and go on to the unlocking below.
        switch (m_eType)
        {
            case EUI_Type.Gaming_Gem when player.GetGem() < m_nHuan_Price:
                Windows.Open(PayTipWindow.Name, EUI_Type.PayTip_Gem);
                return;
            case EUI_Type.Gaming_CrazyGold when player.GetMoney() < MagicRoomHelper.InStance.mMengRoomTicketGold:
            case EUI_Type.Gaming_Gold when player.GetMoney() < m_nMi_Price:
                Windows.Open(PayTipWindow.Name, EUI_Type.PayTip_Gold);
                return;
            case EUI_Type.Gaming_CrazyGold:
                // Only opens the countdown; taps count once Play_Start has reached the game.
                Windows.Open(OneVsOne_ReadyToGo.Name);
                break;
            // A mode that is none of the three leaves before anything is unlocked.
            case not (EUI_Type.Gaming_Gold or EUI_Type.Gaming_Gem):
                return;
        }
        // The tabs stay locked until SetInfo enables them again, so the mode cannot be switched by
        // a tab between entering and playing.
        foreach (var button in m_Button_Mode)
            button.Enabled = false;
        m_Cover_Obj.Active = false;
        foreach (var tip in m_Button_Tip)
            tip.Active = false;
    }

    /// <summary>The ready-go countdown has ended: the tap game begins.</summary>
    [Message]
    public void Play_Start()
    {
        // The message goes to all three areas, though only the tap game's group carries the
        // component that answers it.
        foreach (var group in m_ButtonGroup)
            group.Send(Gaming_CrazyGold.GamingStartMessage);
    }

    /// <summary>
    /// The draws have no count to send; the number matters in the tap game alone.
    /// </summary>
    public void Gaming_Play() => ExecGaming(0);

    [Message]
    public void ExecGaming(int nNum)
    {
        var room = MagicRoomHelper.InStance;
        switch (m_eType)
        {
            case EUI_Type.Gaming_Gem:
                room.OnAskHuan(reply =>
                    Won(reply, () => [reply.Record<SCRetMagicRoomExeHuan>().prize], "3", "露园宝石抽奖")
                );
                break;
            case EUI_Type.Gaming_CrazyGold:
                room.OnAskMeng(
                    nNum,
                    reply => Won(reply, () => reply.Record<SCRetMagicRoomExeMeng>().prizes, "5", "露园金币抽奖(3秒)")
                );
                break;
            case EUI_Type.Gaming_Gold:
                room.OnAskMi(reply =>
                    Won(reply, () => [reply.Record<SCRetMagicRoomExeMI>().item], "5", "露园金币抽奖")
                );
                break;
            default:
                return;
        }
        // Covers the play area as soon as the request is handed over, so another draw has to go
        // through the purse check again. Won repeats the call to show the new counts.
        SetInfo();
    }

    public void Close_GamingWindow() =>
        Travel.ReturnToHub(() =>
        {
            // The countdown window goes too, since EnterCurMode may have opened it over this one.
            Windows.Delete(Name);
            Windows.Delete(OneVsOne_ReadyToGo.Name);
        });

    protected override void OnCreated() => m_Title_Label.Text = Texts.Of(50514);

    protected override void OnEnabled() => StatAgent.EntryScene("Luyuan");

    protected override void OnDisabled() => StatAgent.QuitScene("Luyuan");

    /// <param name="prizes">Read only from a success: a refusal carries none.</param>
    private void Won(Reply reply, Func<List<ItemDesc>> prizes, string statistic, string what)
    {
        if (!reply.Ok)
        {
            GameData.ShowNotice(reply.Result);
            return;
        }
        foreach (var prize in prizes())
            GameData.ShowItemGet(prize);
        SetInfo();
        StatAgent.onEvent(statistic, what, (int)m_eType);
    }

    /// <summary>Shows the mode's way in and play area, its price and the free draws left.</summary>
    private void SetInfo()
    {
        var room = MagicRoomHelper.InStance;
        foreach (var button in m_Button_Mode)
            button.Enabled = true;
        m_Cover_Obj.Active = true;
        // For a mode outside the list this is -1, which matches no index: no tip or play area
        // shows and no tab is on.
        var shown = Array.IndexOf(Modes, m_eType);
        foreach (var (i, mode) in Modes.Index())
        {
            m_Button_Tip[i].Active = m_ButtonGroup[i].Active = i == shown;
            m_Button_Mode[i].IsOn = i == shown;
        }

        m_nMi_Price = room.GoldDrawPrice;
        m_Label_Tip[0].Text =
            m_nMi_Price == 0
                ? $"{Texts.Of(50517)}0{Texts.Of(50518)}"
                : $"{Texts.Of(50515)}{m_nMi_Price}{Texts.Of(50516)}";
        m_Label_Tip[1].Text = $"{room.mMengRoomTicketGold}{Texts.Of(50519)}\n{Texts.Of(50520)}";
        m_nHuan_Price = room.GemDrawPrice;
        // A free gem draw reads as a free gold draw does, not as a price of nothing.
        m_Label_Tip[2].Text =
            m_nHuan_Price == 0
                ? $"{Texts.Of(50517)}0{Texts.Of(FreeGemsAfter)}"
                : $"{Texts.Of(50521)}{m_nHuan_Price}{Texts.Of(50522)}";

        // Reads as left/total: 2 draws made of 5 free gives 3/5, and 7 made gives 0/5.
        m_Label_Free_0.Text =
            $"{Texts.Of(50523)}{MagicRoomHelper.FreeLeft(room.mMiRollTime, room.mMiRoomDailyFreeTimes)}/{room.mMiRoomDailyFreeTimes}";
        m_Label_Free_2.Text =
            $"{Texts.Of(50524)}{MagicRoomHelper.FreeLeft(room.mHuanRollTime, room.mHuanRoomDailyFreeTimes)}/{room.mHuanRoomDailyFreeTimes}";
    }
}

/// <summary>The tap game: three seconds of counted taps, a second of "time's up", then the count goes to the room.</summary>
public sealed class Gaming_CrazyGold : Component
{
    private const float TappingSeconds = 3;
    private const float TimeUpSeconds = 1;
    private const int EffectsInTurn = 8;

    public static readonly Message GamingStartMessage = new(nameof(GamingStart));

    private readonly TimedReveal phases;

    /// <summary>
    /// Both marks count from the start of the game, so the second is 3 + 1 = 4 seconds and not the
    /// length of its phase.
    /// </summary>
    public Gaming_CrazyGold() => phases = new TimedReveal([TappingSeconds, TappingSeconds + TimeUpSeconds], Enter);

    public Label m_CountDown_Obj { get; set; } = null!;
    public List<SceneObject> m_EffectList { get; } = [];

    /// <summary>-1 before the game, 0 while tapping, 1 when the time is up, 2 once the count is sent.</summary>
    public int m_nProgress { get; private set; } = -1;

    public int m_nClick { get; private set; }
    public bool m_bStart => phases.IsRunning;

    /// <summary>
    /// Clears the count of the last game before the phases start, so a second round does not carry
    /// over old taps.
    /// </summary>
    [Message]
    public void GamingStart()
    {
        (m_nProgress, m_nClick) = (-1, 0);
        phases.Start();
    }

    public void Card_Click()
    {
        // Taps before the start and during the "time's up" second are dropped, so the count cannot
        // change after the three seconds.
        if (!m_bStart || m_nProgress != 0)
            return;
        m_nClick++;
        // The count has already risen, so the first tap plays effect 1, the eighth effect 0 and
        // the ninth effect 1 again.
        var effect = m_EffectList[m_nClick % EffectsInTurn];
        // An effect may still be on from eight taps ago; turning it off first makes turning it on
        // a change.
        effect.Active = false;
        effect.Active = true;
    }

    protected override void OnFrame()
    {
        // Ticks first, so that when this frame ends the tapping the "time's up" text is not
        // overwritten by the countdown. The floor of 0 keeps a late frame from showing a negative
        // time.
        phases.Tick();
        if (m_nProgress == 0)
            m_CountDown_Obj.Text = $"{Texts.Of(50512)}{Math.Max(0, TappingSeconds - phases.Elapsed):f2}";
    }

    private void Enter(int phase)
    {
        m_nProgress = phase;
        switch (phase)
        {
            case 1:
                m_CountDown_Obj.Text = Texts.Of(50513);
                break;
            case 2:
                phases.Stop();
                m_nProgress = 2;
                m_CountDown_Obj.Text = "";
                foreach (var effect in m_EffectList)
                    effect.Active = false;
                // Ends in ExecGaming, which sends the count as the hits of the round. A round
                // without a single tap is sent as well, with 0.
                Windows.Tell(GamingWindow.Name, GamingWindow.ExecGamingMessage, m_nClick);
                break;
        }
    }
}
