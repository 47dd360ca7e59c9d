/*
 * Runs the way into the arena and out of it. The entry window either joins at once or opens the
 * price window, which checks the player's means and then calls the same join; success replaces the
 * entry with the prize window. Ticket terms are read from the shared HeartArenaHelper, and a small
 * component waits for them before showing the free entries. The ranking window stands in for the
 * entry while open and brings it back on closing. Leaving covers the screen, waits, deletes the
 * arena's windows and shows the hub.
 */
using Dravo.Game.Missions;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>The heart arena's entry: join, the ranking, and the way back to the hub.</summary>
public sealed class OneVsOne_Entry : Component
{
    public const string Name = "Panel-1v1-Entry";
    public const string TitlePath = "Texture-Top/Sprite-BG-0/Label-Info";

    /// <summary>Every window of the arena, which the way back drops so that the next visit builds them afresh.</summary>
    private static readonly string[] ArenaWindows =
    [
        Name,
        OneVsOne_Prize.Name,
        OneVsOne_Play.Name,
        OneVsOne_Result.Name,
        ArenaGirls.Ain,
        ArenaGirls.Other,
        PrizeTip_1v1.Name,
        OneVsOne_Continue.Name,
        OneVsOne_Exit.Name,
        OneVsOne_Fail.Name,
        OneVsOne_MatchOK.Name,
        OneVsOne_PrizeTip.Name,
        OneVsOne_ReadyToGo.Name,
        OneVsOne_Relive.Name,
        OneVsOne_ReliveCost.Name,
        OneVsOne_StarCost.Name,
        OneVsOne_Taxis.Name,
        OneVsOne_RefreshCost.Name,
        LoadingWindow.Name,
        WorldMap.ArenaCover,
        ArenaGirls.Dressing,
    ];

    /// <summary>When a lost run was last closed; shared by every entry window of the run, and by no other run.</summary>
    public static float m_ftCD_Start_Time
    {
        // Kept in a shared object and not in the component, because the way back deletes the entry
        // window and a field of it would be lost with it.
        get => App.Shared<CoolDown>().Start;
        set => App.Shared<CoolDown>().Start = value;
    }

    /// <summary>
    /// In the same unit as Now, which the elapsed time is taken from.
    /// </summary>
    public const float m_ftCD_Interval = 10;

    private sealed class CoolDown
    {
        /// <summary>
        /// Far enough in the past that no cooldown shows before a run is lost: with Now at 0 the
        /// elapsed time is 3600, well over 10.
        /// </summary>
        public float Start { get; set; } = -3600;
    }

    public Label mLabelTitle { get; private set; } = null!;
    public Picture m_CD_Obj { get; set; } = null!;

    /// <summary>Starts the cooldown that follows a lost run.</summary>
    public static void StartCooldown(float now) => m_ftCD_Start_Time = now;

    [Message]
    public void Reset() { }

    public void Open_StarCostWindow()
    {
        // The price is asked only when a ticket is needed and no free entry is left. With type 2
        // and one free entry the player joins directly.
        var arena = HeartArenaHelper.InStance;
        if (arena.mTicketType == 0 || arena.mFreeCount > 0)
            Join_1v1();
        else
            Windows.Open(OneVsOne_StarCost.Name);
    }

    public static void Join_1v1() =>
        HeartArenaHelper.InStance.OnAskJoinHeartArena(
            Reply.OnSuccess(_ =>
            {
                // Runs only on a successful reply; after a failure the entry stays open.
                Windows.Hide(Name);
                Windows.Open(OneVsOne_Prize.Name);
            })
        );

    public void Open_Taxis()
    {
        // The entry is only made inactive, so that closing the ranking can show it again.
        Owner.Active = false;
        Windows.Open(OneVsOne_Taxis.Name);
    }

    public void Close()
    {
        // The cover goes up first and the windows are dropped after the delay, so their removal
        // happens behind it.
        SmallLoading.GetInit().Open(Travel.LongMask, isFull: true);
        After(CommonData.ftLoadingDelay, ToWorldMap);
    }

    public void ToWorldMap()
    {
        // This window is itself in the list, so it is switched off before the loop deletes it.
        Owner.Active = false;
        foreach (var window in ArenaWindows)
            Windows.Delete(window);
        Travel.ShowHub();
    }

    protected override void OnStart()
    {
        mLabelTitle = Owner.Child(TitlePath).Get<Label>();
        mLabelTitle.Text = ArenaTexts.Title;
    }

    protected override void OnFrame()
    {
        // The picture empties as time passes: 2.5 after the start it is filled to 0.75, and at
        // exactly 10 it is still active but at 0. Later the fill turns negative, which does not
        // show because the picture is then inactive.
        var elapsed = Now - m_ftCD_Start_Time;
        m_CD_Obj.Owner.Active = elapsed <= m_ftCD_Interval;
        m_CD_Obj.FillAmount = 1 - elapsed / m_ftCD_Interval;
    }
}

/// <summary>The free entries left, or "∞" when entry needs no ticket.</summary>
public sealed class OneVsOne_Ticket : Component
{
    public const string Endless = "∞";

    public SceneObject m_BG_Obj { get; set; } = null!;
    public Label m_Label_Num { get; set; } = null!;

    protected override void OnEnabled()
    {
        m_BG_Obj.Active = false;
        // The ticket terms arrive from the server at a time unknown here, so they are looked for
        // once a second until they are there.
        Every(1, Check, firstAfter: 1);
    }

    protected override void OnDisabled() => Cancel();

    private void Check()
    {
        if (!CommonData.InStance.bGet1v1TicketInfo)
            return;
        // Stops the polling once the terms are known. The number is therefore not refreshed until
        // the component is enabled again.
        Cancel();
        var arena = HeartArenaHelper.InStance;
        m_Label_Num.Text = arena.mTicketType == 0 ? Endless : $"{arena.mFreeCount}";
        // With a ticket needed and no free entry left, the badge stays hidden instead of showing
        // 0.
        m_BG_Obj.Active = arena.mTicketType == 0 || arena.mFreeCount > 0;
    }
}

/// <summary>The price of an entry once the free ones are gone.</summary>
public sealed class OneVsOne_StarCost : Component
{
    public const string Name = "Panel-1v1-StarCost";

    public Label m_Info_Label { get; set; } = null!;
    public SceneObject m_Icon_Money { get; set; } = null!;
    public SceneObject m_Icon_Gem { get; set; } = null!;
    public SceneObject m_Icon_Star { get; set; } = null!;

    [Message]
    public void Reset() { }

    public void Cost_Confirm()
    {
        var (arena, player) = (HeartArenaHelper.InStance, PlayerHelper.InStance);
        var cost = arena.mTicketCost;
        // Each case matches only when the currency is short, and returns without joining. A type
        // outside the three, or enough means, falls through to the join. Nothing is deducted here:
        // StartRun pays once the server has accepted.
        switch (arena.mTicketType)
        {
            case HeartArenaHelper.GoldTicket when player.GetMoney() < cost:
                Windows.Open(PayTipWindow.Name, EUI_Type.PayTip_Gold);
                return;
            case HeartArenaHelper.GemTicket when player.GetGem() < cost:
                Windows.Open(PayTipWindow.Name, EUI_Type.PayTip_Gem);
                return;
            case HeartArenaHelper.StarTicket when Stars() < cost:
                Windows.Notice($"{Texts.Of(ArenaTexts.NoStars)}\n{Texts.Of(ArenaTexts.WhereStars)}");
                return;
        }
        Owner.Send(Messages.ScaleEnd);
        OneVsOne_Entry.Join_1v1();
    }

    protected override void OnEnabled()
    {
        var arena = HeartArenaHelper.InStance;
        (m_Icon_Money.Active, m_Icon_Gem.Active, m_Icon_Star.Active) = (false, false, false);
        m_Info_Label.Text = "";
        // Types run from 1 to 3, and the index and text ids below rely on that. Any other type
        // leaves the icons hidden and the text empty.
        if (arena.mTicketType is < HeartArenaHelper.GoldTicket or > HeartArenaHelper.StarTicket)
            return;
        new[] { m_Icon_Money, m_Icon_Gem, m_Icon_Star }[arena.mTicketType - 1].Active = true;
        // Each currency owns three consecutive ids: gold starts at 50206, gems at 50209 and stars
        // at 50212. The price goes between the first two texts and the third forms the second
        // line.
        var first = ArenaTexts.FirstTicketText + 3 * (arena.mTicketType - 1);
        m_Info_Label.Text = $"{Texts.Of(first)}{arena.mTicketCost}{Texts.Of(first + 1)}\n{Texts.Of(first + 2)}";
    }

    /// <summary>
    /// A player without an entry for the material has 0 stars.
    /// </summary>
    private static int Stars() => MaterialDepotHelper.InStance.FindMaterial(Common.nMaterialStarID)?.num ?? 0;
}

/// <summary>The arena's prizes, shown with the entry.</summary>
public sealed class PrizeTip_1v1 : Component
{
    public const string Name = "Panel-PrizeTip-1v1";

    [Message]
    public void Reset() { }
}

public sealed class PrizeTip_1v1_Close : Component
{
    /// <summary>
    /// Reacts to the press itself and ignores the release, so the prizes start to close at the
    /// first touch.
    /// </summary>
    protected override void OnPress(bool pressed)
    {
        if (pressed)
            Windows.Tell(PrizeTip_1v1.Name, Messages.ScaleEnd);
    }
}

/// <summary>The players with the most wins in one run this week.</summary>
public sealed class OneVsOne_Taxis : Component
{
    public const string Name = "Panel-1v1Taxis";
    public const int m_nElementNum = 50;

    public Label m_Title_Label { get; set; } = null!;
    public Label m_AinInfo_Label { get; set; } = null!;
    public DragList<OneVsOne_Taxis_Element> List { get; set; } = null!;
    public List<LadiesHeartArenaRankingScore> m_Data { get; private set; } = [];

    [Message]
    public void Reset()
    {
        // Empties the window before asking, so rows of an earlier visit are not shown while the
        // reply is awaited or after it fails.
        m_AinInfo_Label.Text = "";
        SetData([]);
        new CSAskHeartArenaRanking().Post(cb: reply =>
        {
            App.Log.Info($"排行榜 1对1 {reply.Result}");
            if (reply.Ok)
                SetData(reply.Record<SCRetHeartArenaRanking>().ranking);
            else
                GameData.ShowNotice(reply.Result);
        });
    }

    public void SetData(List<LadiesHeartArenaRankingScore> rows)
    {
        // Keeps all rows received, though only the first 50 are given to the list.
        m_Data = rows;
        List.ScrollToStart();
        // The index counts from 0 and places from 1, so the first row gets place 1. The order is
        // the server's, as nothing is sorted here.
        List.Fill([.. rows.Take(m_nElementNum)], (cell, row, index) => cell.SetData(index + 1, row));
    }

    public void Close()
    {
        // The window is deleted, not hidden, and the entry that Open_Taxis switched off is shown
        // again.
        Windows.Delete(Name);
        Windows.Show(OneVsOne_Entry.Name);
    }

    protected override void OnStart() => m_Title_Label.Text = Texts.Of(ArenaTexts.Ranking);
}

public sealed class OneVsOne_Taxis_Element : Component
{
    public Label m_Index_Label { get; set; } = null!;
    public Label m_Name_Label { get; set; } = null!;
    public Label m_Score_Label { get; set; } = null!;
    public Picture Medal { get; set; } = null!;

    public void SetData(int place, LadiesHeartArenaRankingScore row)
    {
        m_Index_Label.Text = $"{place}";
        Medal.Sprite = RankBadge.Of(place, fourth: false);
        m_Name_Label.Text = row.name;
        m_Score_Label.Text = $"{row.score}";
    }
}
