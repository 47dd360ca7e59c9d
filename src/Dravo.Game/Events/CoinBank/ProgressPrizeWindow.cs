using Dravo.Game.Net;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>The coin bank's page of the activity hub: what is banked, the tiers, and the button that breaks it.</summary>
public sealed class ProgressPrizeWindow : Component
{
    /// <summary>The largest amount that a reward pop-up carries.</summary>
    private const int LargestShown = 2_097_151;

    public Label m_Label_Money { get; set; } = null!;
    public Label m_Label_Gem { get; set; } = null!;
    public Label m_Label_GetPrize { get; set; } = null!;
    public UIButton m_Button_GetPrize { get; set; } = null!;
    public List<ProgressPrize_Element> Cards { get; } = [];

    private static CoilBankHelper Bank => CoilBankHelper.InStance;

    public void Refresh()
    {
        (m_Label_Money.Text, m_Label_Gem.Text) = ($"{Bank.mPrizeMoney}", $"{Bank.mPrizeGem}");
        m_Label_GetPrize.Text = Bank.IsBroken ? "已领取" : "领取奖励";
        m_Button_GetPrize.Enabled = !Bank.IsBroken;
        foreach (var card in Cards)
            card.Refresh();
    }

    public void GetPrize() =>
        CueWindow
            .GetInit()
            .Open("再努努力就可以获得下阶段的零花钱奖励哦，是否现在就要领取奖励？", E_CueType.TwoButton, Confirm);

    public void Confirm() =>
        Bank.OnAskCoilBankPrize(
            Reply.OnSuccess(reply =>
            {
                // An amount too large for the pop-up goes without one; the page still shows what was paid.
                var broken = reply.Record<SCRetCoilBankPrize>();
                if (broken.pmoney is > 0 and <= LargestShown and var gold)
                    GameData.ShowItemGet(ItemDesc.Gold(gold));
                if (broken.pgems is > 0 and <= LargestShown and var gems)
                    GameData.ShowItemGet(ItemDesc.Gems(gems));
                App.Log.Info("贝露的存钱罐，领取");
                Refresh();
            })
        );

    protected override void OnEnabled() => Refresh();
}

/// <summary>One level of the bank: the tier it stands in and the next.</summary>
public sealed class ProgressPrize_Element : Component
{
    private static readonly string[] Hints =
    [
        "",
        "再获得{0}个优级评价就可以获得下一阶段的奖励哦！",
        "再获得{0}个天使级评价就可以获得下一阶段的奖励哦！",
        "再获得{0}个女神级评价就可以获得下一阶段的奖励哦！",
    ];

    public CoilBankHelper.ECoilBankLv m_eType { get; set; } = CoilBankHelper.ECoilBankLv.ECOILBANKLV_S;
    public Label m_Label_Cur { get; set; } = null!;
    public Label m_Label_Next { get; set; } = null!;
    public Label m_Label_Progress_Info { get; set; } = null!;
    public Label m_Label_Progress_Num { get; set; } = null!;
    public Picture m_ProgressBar_FG { get; set; } = null!;

    public void Refresh()
    {
        var bank = CoilBankHelper.InStance;
        var (level, tiers) = ((int)m_eType, bank.mCoilCtxs[(int)m_eType]);
        var count = bank.mCoilStatus[level];
        var current = bank.CurrentTier(m_eType);
        // Below the first tier the first tier is the one to reach; only above the last is she at the top.
        var next = current is not null
            ? tiers.ElementAtOrDefault(tiers.IndexOf(current) + 1)
            : tiers.FirstOrDefault(tier => tier.minv > count);
        var goal = current is not null ? current.maxv + 1 : next?.minv ?? 0;

        m_Label_Progress_Num.Text = $"{count}/{goal}";
        m_ProgressBar_FG.ShowShare(goal > 0 ? count / (float)goal : 1);
        m_Label_Cur.Text =
            current is not null ? Counts.Times(current.prize)
            : next is not null ? "*0"
            : "已满级";
        m_Label_Progress_Info.Text = goal > count ? string.Format(Hints[level], goal - count) : "";
        m_Label_Next.Text = next is not null ? Counts.Times(next.prize) : "已满级";
    }
}

/// <summary>Shows its sign while the coin bank has not been broken.</summary>
public sealed class CoinBankStatus : Component
{
    public SceneObject m_Sign_Obj { get; set; } = null!;

    protected override void OnEnabled() => m_Sign_Obj.Active = !CoilBankHelper.InStance.IsBroken;
}
