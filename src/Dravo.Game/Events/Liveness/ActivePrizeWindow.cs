using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>What a liveness chest holds, and the button that opens it once the day's value is reached.</summary>
public sealed class ActivePrizeWindow : Component
{
    public const string Name = "Panel-ActivePrizeWindow";

    /// <summary>The distance between the prize cells, which stand centred in one row.</summary>
    public const float CellPitch = 240;

    public Label m_Label_Tip_0 { get; set; } = null!;
    public Label m_Label_GetPrize { get; set; } = null!;
    public UIButton m_Button_GetPrize { get; set; } = null!;
    public List<ItemCell> m_ElementList { get; } = [];
    public EnlivePrize? m_Data { get; private set; }

    /// <summary>The line under a prize's icon.</summary>
    public static string Caption(ItemDesc item) =>
        item.Kind switch
        {
            EGameItemType.EITEM_TYPE_MONEY => $"{item.GetHLex()}{Texts.Of(50030)}",
            EGameItemType.EITEM_TYPE_GEM => $"{item.GetHLex()}{Texts.Of(50031)}",
            EGameItemType.EITEM_TYPE_POWER => $"{item.GetHLex()}{Texts.Of(50033)}",
            EGameItemType.EITEM_TYPE_MATERIAL when item.Name is { Length: > 0 } name =>
                $"{name} {item.GetLLex()}{Texts.Of(50032)}",
            _ => "",
        };

    /// <param name="id">A chest that none has keeps the one shown before.</param>
    [Message]
    public void Reset(int id)
    {
        var liveness = EnlivenHelper.InStance;
        m_Data = liveness.mEnlivenPrizes.Find(chest => chest.id == id) ?? m_Data;
        if (m_Data is not { } chest)
            return;
        m_Label_Tip_0.Text = Texts.Of(50035) + chest.point + Texts.Of(50036);
        foreach (var (k, cell) in m_ElementList.Index())
        {
            cell.Root.Active = k < chest.prizes.Count;
            cell.Root.LocalPosition = new Vector3(
                (k - (chest.prizes.Count - 1) / 2f) * CellPitch,
                cell.Root.LocalPosition.Y,
                0
            );
            if (k < chest.prizes.Count)
            {
                cell.Icon.ShowItem(chest.prizes[k]);
                cell.Name.Text = Caption(chest.prizes[k]);
            }
        }
        var reached = liveness.mEnlivenValue >= chest.point;
        m_Button_GetPrize.Enabled = reached && !liveness.IsTaken(chest);
        m_Label_GetPrize.Text = Texts.Of(
            !reached ? 50039
            : liveness.IsTaken(chest) ? 50038
            : 50037
        );
    }

    public void GetPrize()
    {
        if (m_Data is not { } chest)
            return;
        Windows.Hide(Name);
        EnlivenHelper.InStance.OnAskEnlivenPrize(
            chest.id,
            Reply.OnSuccess(reply =>
            {
                Rewards.Show(reply.Record<SCRetEnlivenPrize>().prizes);
                Windows.Delete(Name);
                ShowOpenedOnTheBar();
            })
        );
    }

    /// <summary>
    /// The page keeps the state it was shown with, but its chests stop glowing at once, so that a chest just taken
    /// never looks ready to take again.
    /// </summary>
    private static void ShowOpenedOnTheBar()
    {
        foreach (var chest in Windows.Find(ActivitiesWindow.Name)?.FindAll<ActivePrizeWindow_Open>() ?? [])
            chest.Refresh();
    }
}

/// <summary>A chest on the liveness bar.</summary>
public sealed class ActivePrizeWindow_Open : Component
{
    /// <summary>The chest it opens; -1 for none.</summary>
    public int m_nProgress { get; set; } = -1;

    public Picture Picture { get; set; } = null!;

    /// <summary>Glows while the chest can be opened.</summary>
    public SceneObject Ready { get; set; } = null!;

    public void Refresh()
    {
        var liveness = EnlivenHelper.InStance;
        var chest = liveness.mEnlivenPrizes.Find(chest => chest.id == m_nProgress);
        var taken = chest is not null && liveness.IsTaken(chest);
        Picture.Sprite = taken ? "chest-open" : "chest-closed";
        Ready.Active = chest is not null && liveness.IsClaimable(chest);
    }

    public void Open()
    {
        if (m_nProgress != -1)
            Windows.Open(ActivePrizeWindow.Name, m_nProgress);
    }
}
