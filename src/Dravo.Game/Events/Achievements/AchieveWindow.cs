/*
 * Shows the achievements and lets the player claim their prizes. Opening leaves the hub, and
 * enabling the window fills its list from Listed, one Achieve_Element to a goal. A tap on a row's
 * button runs GetPrize, which asks the server through AchieveHelper and, on success, shows the
 * item and sends the window RefreshElementMessage so that the list is rebuilt. The same taps also
 * move the achievements guide on.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>The achievements: the first unclaimed one of each chain, those to be claimed first.</summary>
public sealed class AchieveWindow : Component
{
    public const string Name = "Panel-Achievement";
    public const string Cover = "Panel-Cover-Achieve";
    public const string SuitEntry = SuitAchieve_Entry.Name;

    public static readonly Message RefreshElementMessage = new(nameof(RefreshElement));

    public DragList<Achieve_Element> m_ElementList { get; set; } = null!;

    /// <summary>Of each run of rows of one type only the first unclaimed is listed; reached ones lead.</summary>
    public static List<Achieve> Listed()
    {
        // No counter has the type -1, so the first unclaimed goal is always taken.
        var lastType = -1;
        List<Achieve> taken = [];
        foreach (var goal in AchieveHelper.InStance.mAchieves.Values)
        {
            // Claimed goals are passed over without touching lastType. If a run of type 0 asks for
            // 5, 10 and 20 and the 5 is claimed, the 10 is listed and the 20 is skipped until the
            // 10 is claimed too.
            if (goal.nAchieveExpType == lastType || goal.IsClaimed)
                continue;
            taken.Add(goal);
            lastType = goal.nAchieveExpType;
        }
        // Both halves keep the table's order.
        return [.. taken.Where(goal => goal.IsReached), .. taken.Where(goal => !goal.IsReached)];
    }

    public static void Open() =>
        Travel.LeaveHub(() =>
        {
            Windows.Open(Name);
            // Comes after the window is opened, since the guide has a step that points at a claim
            // button inside it.
            Guide.Next(Cover);
        });

    [Message]
    public void RefreshElement() => m_ElementList.Fill(Listed(), (cell, goal) => cell.SetData(goal));

    public void Close() => Travel.ReturnToHub(() => Windows.Delete(Name));

    public void AchieveWindow_ToSuit()
    {
        // Deletes the window directly instead of calling Close, which would lead back to the hub
        // rather than on to the suits.
        Windows.Delete(Name);
        Windows.Open(SuitEntry);
        Guide.Next(Cover);
    }

    protected override void OnEnabled()
    {
        RefreshElement();
        StatAgent.EntryScene("Chengjiu");
    }

    protected override void OnDisabled() => StatAgent.QuitScene("Chengjiu");
}

/// <summary>One achievement: its prize, its progress and the button that claims it.</summary>
public sealed class Achieve_Element : Component
{
    public Picture m_Icon { get; set; } = null!;
    public Label m_NameLabel { get; set; } = null!;
    public Label m_Info_Label { get; set; } = null!;
    public Label m_Progress_Label { get; set; } = null!;
    public Picture m_ProgressBar_FG { get; set; } = null!;
    public Label m_Label_State { get; set; } = null!;
    public UIButton m_Button_GetPrize { get; set; } = null!;
    public SceneObject m_Sign_Tip { get; set; } = null!;
    public Achieve? m_Data { get; private set; }

    /// <summary>
    /// Gold and gems take their amount straight from the goal's table values and need no name, so
    /// they are settled before the check for an empty name. A goal without a known prize, or whose
    /// item has no name, gets an empty line.
    /// </summary>
    public static string PrizeLine(Achieve goal) =>
        goal.Prize is not { } prize ? ""
        : prize.Kind == EGameItemType.EITEM_TYPE_MONEY ? $"{Texts.Of(50304)}{goal.nAchievePrizeParam1}{Texts.Of(50305)}"
        : prize.Kind == EGameItemType.EITEM_TYPE_GEM ? $"{Texts.Of(50306)}{goal.nAchievePrizeParam1}{Texts.Of(50307)}"
        : prize.Name.Length == 0 ? ""
        : prize.Kind == EGameItemType.EITEM_TYPE_MATERIAL
            ? $"{Texts.Of(50308)}{prize.Name} {prize.Count}{Texts.Of(50309)}"
        : $"{Texts.Of(50310)}{prize.Name} {prize.Count}{Texts.Of(50311)}";

    public void SetData(Achieve goal)
    {
        m_Data = goal;
        m_Icon.ShowItem(goal.Prize);
        m_NameLabel.Text = goal.strAchieveName;
        m_Info_Label.Text = $"{goal.strAchieveDesc}\n{PrizeLine(goal)}";
        m_Progress_Label.Text = $"{goal.nProgress}/{goal.nAchieveExpParam}";
        // The cast keeps the fraction, so 3 of 12 fills a quarter instead of rounding down to 0. A
        // required count of 0 gives a full bar and avoids dividing by zero.
        m_ProgressBar_FG.ShowShare(goal.nAchieveExpParam > 0 ? goal.nProgress / (float)goal.nAchieveExpParam : 1);
        m_Label_State.Text =
            goal.IsClaimed ? $"[48B4D7]{Texts.Of(50314)}[-]"
            : goal.IsReached ? $"[FF6D3B]{Texts.Of(50313)}[-]"
            : $"[3D2839]{Texts.Of(50312)}[-]";
        // The button with its badge and the state label exclude each other, as they lie in the
        // same place.
        m_Sign_Tip.Active = m_Button_GetPrize.Owner.Active = goal.IsClaimable;
        m_Label_State.Owner.Active = !goal.IsClaimable;
    }

    public void GetPrize()
    {
        // Stands before the check, so a tap moves the guide on even when there is nothing to
        // claim.
        Guide.Next(AchieveWindow.Cover);
        if (m_Data is not { IsClaimable: true } goal)
            return;
        // The refresh needs the goal to be marked as claimed, which OnAskAchievePrize does in its
        // own reply handler; Listed then drops it and lets the next of its type move up.
        AchieveHelper.InStance.OnAskAchievePrize(
            goal.nAchieveID,
            Reply.OnSuccess(reply =>
            {
                GameData.ShowItemGet(reply.Record<SCRetGetAchievePrize>().item);
                Windows.Tell(AchieveWindow.Name, AchieveWindow.RefreshElementMessage);
            })
        );
    }
}
