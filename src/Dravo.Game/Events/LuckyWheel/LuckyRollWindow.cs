using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>
/// The lucky wheel: six slots carry nine prizes, two on each of the first three and one on each of the others. A spin
/// runs the pointer twice round and on to the slot the server names, slowing as it goes, then shows the prize.
/// </summary>
public sealed class LuckyRollWindow : Component
{
    public const string Name = "Panel-LuckyRollWindow";

    public const int Slots = 6;
    public const int m_nRoll_1_Cost = 30;
    public const int m_nRoll_10_Cost = 268;
    public const int m_nRefresh_Cost = 5;

    private const float ResultDelay = 0.5f;

    /// <summary>The prizes of each slot: the first three hold two each, the others one.</summary>
    public static readonly int[][] HighlightsOfSlot =
    [
        [0, 1],
        [2, 3],
        [4, 5],
        [6],
        [7],
        [8],
    ];

    private readonly PointerRun pointer = new(Slots);

    private static LuckyRoulHelper Wheel => LuckyRoulHelper.InStance;

    public Label m_Label_Title { get; set; } = null!;
    public Label m_Label_Refresh { get; set; } = null!;
    public List<SceneObject> m_Buttons { get; } = [];
    public List<SceneObject> m_PointerList { get; } = [];
    public List<LuckyRoll_Element> m_ElementList { get; } = [];
    public List<SceneObject> m_ActiveList { get; } = [];
    public Label m_Label_Free { get; set; } = null!;
    public Label m_Label_Price_1 { get; set; } = null!;

    /// <summary>Holds the single spin's price, which gives way to the free spins while they last.</summary>
    public SceneObject m_Price_1_Obj { get; set; } = null!;
    public Label m_Label_Price_10 { get; set; } = null!;

    public int m_nCurIndex => pointer.m_nCurIndex;
    public int m_nRollNum => pointer.m_nRollNum;
    public List<ItemDesc> m_Material_Cache { get; } = [];

    /// <summary>The highlight of a slot's prize: one of two at random while the pointer runs.</summary>
    public static int HighlightOf(int slot, int roll) => HighlightsOfSlot[slot][roll < 50 ? 0 : ^1];

    public void Roll_1()
    {
        if (Wheel.mFreeCount <= 0 && !Purse.Require(ItemDesc.Gems(m_nRoll_1_Cost)))
            return;
        Exec_Roll_1();
    }

    public void Exec_Roll_1() => Wheel.OnAskLuckyRoulDraw(Reply.OnSuccess(TakeSpin));

    public void Roll_10()
    {
        if (!Purse.Require(ItemDesc.Gems(m_nRoll_10_Cost)))
            return;
        Wheel.OnAskLuckyRoulDrawTen(
            Reply.OnSuccess(reply =>
            {
                Rewards.Show(reply.Record<SCRetLuckyDrawTen>().items);
                StatAgent.onEvent("9", "幸运大转盘抽奖 10 连抽", 0);
            })
        );
    }

    public void RefreshPrize()
    {
        if (!Purse.Require(ItemDesc.Gems(m_nRefresh_Cost)))
            return;
        CueWindow
            .GetInit()
            .Open($"{Texts.Of(50124)}{m_nRefresh_Cost}{Texts.Of(50125)}", E_CueType.TwoButton, RefreshPrize_Confirm);
    }

    /// <summary>A refused refresh says nothing; the cells show the list as it stands.</summary>
    public void RefreshPrize_Confirm() => Wheel.OnAskLuckyRoulNewPrize(_ => RefreshElement());

    /// <summary>Runs the pointer to a slot without a prize to show.</summary>
    [Kept(KeptFor.Interface)]
    public void RollStart(int nLuck) => pointer.Start(nLuck, Now);

    /// <summary>Shows the wheel with its introduction over it.</summary>
    public static void Open()
    {
        Windows.Show(Name);
        Windows.Show(LuckyRoll_Preview.Name);
    }

    public void Close() => Travel.ReturnToHub(() => Windows.Delete(Name));

    protected override void OnStart() =>
        (m_Label_Title.Text, m_Label_Refresh.Text) = (Texts.Of(50121), Texts.Of(50122));

    protected override void OnEnabled() => ShowEachTime();

    protected override void OnFrame()
    {
        if (!pointer.Step(Now))
            return;
        if (!pointer.IsRunning)
            After(ResultDelay, ShowResult);
        ShowPointer();
    }

    private void ShowEachTime()
    {
        if (Wheel.mPrizes.Count == 0)
            Wheel.OnAskLuckyRoulInit(_ => RefreshElement());
        RefreshElement();
        ShowPointer();
    }

    private void RefreshElement()
    {
        var free = Wheel.mFreeCount > 0;
        (m_Label_Free.Owner.Active, m_Price_1_Obj.Active) = (free, !free);
        m_Label_Free.Text = $"{Texts.Of(50123)}{Wheel.mFreeCount}";
        m_Label_Price_1.Text = $"{m_nRoll_1_Cost}";
        m_Label_Price_10.Text = $"{m_nRoll_10_Cost}";
        var prizes = Wheel.mPrizes.ToList();
        foreach (var (i, cell) in m_ElementList.Index())
        {
            cell.Owner.Active = i < prizes.Count;
            if (i < prizes.Count)
                cell.SetData(prizes[i]);
        }
    }

    private void TakeSpin(Reply reply)
    {
        var spin = reply.Record<SCRetLuckyDraw>();
        m_Material_Cache.Clear();
        m_Material_Cache.Add(spin.item);
        App.Log.Info($"幸运大转盘，1连抽运气{spin.lucky}");
        pointer.Start(spin.lucky, Now);
        ShowButtons(false);
        ShowEachTime();
        StatAgent.onEvent("9", "幸运大转盘抽奖 1 连抽", 0);
    }

    private void ShowResult()
    {
        Rewards.Show(m_Material_Cache);
        m_Material_Cache.Clear();
        ShowButtons(true);
    }

    private void ShowButtons(bool shown)
    {
        foreach (var button in m_Buttons)
            button.Active = shown;
    }

    private void ShowPointer()
    {
        foreach (var (i, mark) in m_PointerList.Index())
            mark.Active = i == m_nCurIndex;
        m_ActiveList.ShowOnly(m_nRollNum > 0 ? HighlightOf(m_nCurIndex, App.Random.Range(0, 100)) : WonHighlight());
    }

    /// <summary>The first cell that holds the prize held for showing, or none.</summary>
    private int WonHighlight() =>
        m_Material_Cache.FirstOrDefault() is { } won
            ? Wheel.mPrizes.FindIndex(prize => prize.type == won.type && prize.param == won.param)
            : -1;
}

/// <summary>One of the wheel's prizes.</summary>
public sealed class LuckyRoll_Element : PrizeCell
{
    protected override (int Gold, int Gems, int Power) AmountTexts => (50117, 50118, 50119);
}

/// <summary>What the wheel is, shown over it as it opens.</summary>
public sealed class LuckyRoll_Preview : DeletingPopup
{
    public const string Name = "Panel-LuckyRoll_Preview";

    protected override string WindowName => Name;

    public Label m_Label_Title { get; set; } = null!;

    protected override void OnEnabled() => m_Label_Title.Text = Texts.Of(50120);
}
