/*
 * Shows the week's sign-in prizes and claims today's. OnEnabled copies the prizes that
 * DailyAttendHelper already holds into the cells, so they must be loaded before the window is
 * shown. GetPrize hides the window, asks the helper to sign, and deletes the window once that
 * succeeds; after a failure it shows a notice and the window stays hidden.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>The seven days of the sign-in, and the button that takes today's prize.</summary>
public sealed class LogInPrizeWindow : Component
{
    public const string Name = "Panel-LogInPrize";

    public List<LogInPrize_Element> m_Element_List { get; } = [];
    public UIButton m_Button_GetPrize { get; set; } = null!;

    public void GetPrize()
    {
        Windows.Hide(Name);
        DailyAttendHelper.InStance.OnAskAttend(reply =>
        {
            App.Log.Info($"领取 7 天奖励{reply.Result}");
            if (!reply.Ok)
            {
                GameData.ShowNotice(reply.Result);
                return;
            }
            var signed = reply.Record<SCRetSignDailyAttend>();
            // This only shows the prize; OnAskAttend's own handler adds the gold or gems to the
            // player, so adding them here would count them twice.
            GameData.ShowItemGet(new ItemDesc((EGameItemType)signed.type, signed.num));
            Base.GetInit().DeleteWindow(Name);
        });
    }

    protected override void OnEnabled()
    {
        var prizes = DailyAttendHelper.InStance.mAttendCtx;
        foreach (var (i, cell) in m_Element_List.Index())
        {
            // Cells without a prize are hidden, so an empty list leaves no day showing.
            cell.Owner.Active = i < prizes.Count;
            if (i < prizes.Count)
                cell.SetData(prizes[i]);
        }
        m_Button_GetPrize.Enabled = DailyAttendHelper.InStance.mHasAttendToday != DailyAttendHelper.SignedIn;
    }
}

/// <summary>One day of the seven.</summary>
public sealed class LogInPrize_Element : Component
{
    public Picture m_Icon_Money { get; set; } = null!;
    public Picture m_Icon_Gem { get; set; } = null!;
    public Label m_Day_Obj { get; set; } = null!;
    public Label m_Num_Obj { get; set; } = null!;
    public SceneObject m_Select_Obj { get; set; } = null!;
    public SceneObject m_HasGet_Obj { get; set; } = null!;
    public SceneObject m_Miss_Obj { get; set; } = null!;
    public DailyAttendPrize m_Data { get; private set; } = new();

    public void SetData(DailyAttendPrize prize)
    {
        m_Data = prize;
        var type = (EGameItemType)prize.type;
        m_Icon_Gem.Owner.Active = type == EGameItemType.EITEM_TYPE_GEM;
        m_Icon_Money.Owner.Active = type == EGameItemType.EITEM_TYPE_MONEY;
        // Days count from 0 in the data and from 1 on the label.
        m_Day_Obj.Text = Texts.Of(50537) + (prize.days + 1) + Texts.Of(50538);
        m_Num_Obj.Text = $"{prize.num}";

        var attend = DailyAttendHelper.InStance;
        m_Select_Obj.Active = prize.days == attend.mHasAttendToday;
        m_HasGet_Obj.Active = attend.isDayAttend(prize.days);
        // With today 3 and flag 5 (bits 0 and 2), days 0 and 2 are signed, 1 is missed and 3 is
        // selected. Once today is SignedIn, -1, no day from 0 up is selected or missed.
        m_Miss_Obj.Active = !m_HasGet_Obj.Active && prize.days < attend.mHasAttendToday;
    }
}
