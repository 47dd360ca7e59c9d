using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

public sealed partial class TeamWindow
{
    /// <summary>The guide's steps before this one each point at one element; this one asks for her favourite.</summary>
    private const int FreeChoiceStep = 3;

    /// <summary>Whether the choice is a paid change and not her first.</summary>
    private bool isEnterChangeElement;

    private static CoverTeamWindow? RunningGuide =>
        PanelHelper.Instance().GetPanel(CoverTeamWindow.Name) is { Active: true } panel
            ? panel.Get<CoverTeamWindow>()
            : null;

    public void Change_Click()
    {
        isEnterChangeElement = true;
        initSelectUI();
    }

    public void Element_Click(int element)
    {
        if (element != mSelectUI.selectEle)
            Preview(element);

        // Her favourite may be the element that is on show already.
        if (RunningGuide is { } cover && (cover.getIndex() == FreeChoiceStep || cover.getIndex() == element - 1))
            cover.Cover_Next();
    }

    public void Select_Click()
    {
        var element = mSelectUI.selectEle;
        if (isEnterChangeElement)
        {
            OfferChange(element);
            return;
        }
        RunningGuide?.closeArrow();
        Confirm("确定当前的选择吗？", () => Heroes.OnAskChooseEle(element, (result, _) => OnChosen(result)));
    }

    private static void Confirm(string question, Action onConfirm) =>
        CueWindow.GetInit().Open(question, E_CueType.TwoButton, onConfirm, cancelCaption: "重新选择");

    private void Preview(int element)
    {
        mSelectUI.Show(element);
        ShowScenery(element);
    }

    private void OnChosen(int result)
    {
        if (result == (int)Notice.ENotice_OK)
            FinishChoice();
        else if (result == (int)Notice.ENotice_hero_hasEle)
            CueWindow.GetInit().Open("您已经选择过阵容了。", onConfirm: FetchEarlierChoice);
    }

    /// <summary>The reply to an earlier choice was lost, and the guide offers no other way on.</summary>
    private void FetchEarlierChoice() => PlayerHelper.InStance.OnAskLadiesInitializeInfo(_ => FinishChoice());

    private void FinishChoice()
    {
        App.Audio.Play(Sounds.Reward);
        refreshUI();
        Close();
        RunningGuide?.Cover_Next();
    }

    private void OfferChange(int element)
    {
        var cost = GlobalParas.InStance.EleExchangeGemCost;
        if (element == Heroes.mainEle)
            Confirm("系别未做变更,确定不做修改了吗？", refreshUI);
        else if (Heroes.CheckCanExchangeEleForGem())
            Confirm($"确定要消耗{cost}钻石重新选择元素系别吗？", () => Heroes.OnAskExchangeMainEle(element, OnChanged));
        else
            CueWindow.GetInit().Open("钻石不足，无法进行元素系别更改！");
    }

    private void OnChanged(bool succeeded)
    {
        if (!succeeded)
            return;
        App.Audio.Play(Sounds.Reward);
        refreshUI();
        TriggerChangeElementEvent?.Invoke();
    }
}
