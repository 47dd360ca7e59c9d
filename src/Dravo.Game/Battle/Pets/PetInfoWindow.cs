/*
 * Shows one hero's statistics and offers unlocking or levelling up, depending on the card's state.
 * Open hands the card to the window; unlocking runs from Open_Click through a confirmation to
 * unLockHero, while LevelUp_Click moves on to the level-up window with the same card.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>All of a hero's statistics, and the way to unlock or raise it.</summary>
public sealed class PetInfoWindow : PetWindow
{
    public const string Name = BundlesNameConfig.PetInfo;

    public HeroSheet Sheet { get; set; } = null!;
    public SceneObject mLevelMax { get; set; } = null!;
    public SceneObject mButtonLevelUp { get; set; } = null!;
    public SceneObject mButtonOpen { get; set; } = null!;
    public Label mLabelOpenCost { get; set; } = null!;

    protected override string Panel => PetInfoWindow.Name;

    public static void Open(BattleHeroVo card, bool celebrate = false) =>
        PanelHelper
            .Instance()
            .ShowPanel(
                PetInfoWindow.Name,
                panel =>
                {
                    var window = panel.Get<PetInfoWindow>();
                    window.initData(card);
                    if (celebrate)
                        window.Celebrate();
                }
            );

    public void Open_Click()
    {
        // Only a shortage of dust is turned aside here; other outcomes of the check go on to the
        // confirmation.
        if (Heroes.checkUnlockHeroCondition(_vo.tid) == HeroHelper.ShortOfDust)
            OfferMagic();
        else
            Confirm($"是否消耗{_vo.dustCost}个魔力点数解锁召唤兽？", unLockHero);
    }

    public void unLockHero() => Heroes.OnAskUnlockHero(_vo.tid, OnPaid);

    public void LevelUp_Click()
    {
        // The callback reads _vo when the next panel is shown, so this window must keep its card
        // after closing.
        Close_Click();
        PanelHelper.Instance().ShowPanel(PetLevelUpWindow.Name, panel => panel.Get<PetLevelUpWindow>().initData(_vo));
    }

    protected override void Show(Hero hero)
    {
        Sheet.Show(hero);
        mLabelOpenCost.Text = $"{_vo.dustCost}";
        // A locked hero gets the unlock button, an unlocked one below TopLevel the level-up
        // button; at TopLevel the maximum mark replaces it.
        mButtonOpen.Active = !_vo.isUnLock;
        mButtonLevelUp.Active = _vo.isUnLock && hero._lv < Hero.TopLevel;
        mLevelMax.Active = hero._lv >= Hero.TopLevel;
    }
}
