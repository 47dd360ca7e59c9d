/*
 * Shows a hero beside a copy one level higher and spends dust to raise it. A paid request comes
 * back through OnPaid to OnGrown, which either refreshes this window or swaps it for the info
 * window.
 */
using Dravo.Game.Shell;

namespace Dravo.Game.Battle;

/// <summary>Compares a hero with its next level, and stays open from one level to the next.</summary>
public sealed class PetLevelUpWindow : PetWindow
{
    public const string Name = BundlesNameConfig.PetLevelUp;

    public HeroSheet Current { get; set; } = null!;
    public HeroSheet Next { get; set; } = null!;
    public Label mLabelCost { get; set; } = null!;

    protected override string Panel => PetLevelUpWindow.Name;

    public void LevelUp_Click()
    {
        if (Heroes.checkUpgradeHeroCondition(_vo.tid) == HeroHelper.ShortOfDust)
            OfferMagic();
        else
            Heroes.OnAskUpgradeHero(_vo.iid, OnPaid);
    }

    protected override void Show(Hero hero)
    {
        Current.Show(hero);
        Next.Show(hero.clone(hero._lv + 1));
        mLabelCost.Text = $"{_vo.dustCost}";
    }

    protected override void OnGrown()
    {
        // At the top level, or with no hero, the comparison is false and the info window takes
        // over.
        if (_vo.hero?._lv < Hero.TopLevel)
        {
            base.OnGrown();
            return;
        }
        Close_Click();
        PetInfoWindow.Open(_vo, celebrate: true);
    }
}
