/*
 * Gives the store tests shared steps on a running game: opening the mall or the limited-time shop
 * from the hub, buying goods there, and comparing the shown purse with the saved one. Mall and
 * Shop look their windows up at each use, so a window must be open before they are read.
 */
namespace Dravo.Tests;

public static class Shopping
{
    extension(TestGame game)
    {
        public MallWindow Mall => Game.Ui.Windows.Find(MallWindow.Name)!.Get<MallWindow>();

        public TimeLimitShopWindow Shop =>
            PanelHelper.Instance().GetPanel(TimeLimitShopWindow.Name)!.Get<TimeLimitShopWindow>();

        // Waits for a button that can be pressed, since the click returns before the goods are
        // there.
        public void EnterMall()
        {
            game.Click("商城");
            game.WaitUntil(() => game.CanClick("Button-Buy"));
        }

        public void EnterShop()
        {
            game.Click("限时商店");
            game.WaitUntil(() => game.CanClick("elementGroup/1"));
        }

        /// <summary>Scrolls the mall's open tab to the goods, and presses its button.</summary>
        public void BuyInMall(int goods)
        {
            // The goods must be in the open tab exactly once, or Single throws. The cell is
            // scrolled into view before its button is pressed.
            var list = game.Mall.m_ElementList;
            var (index, cell) = list.Cells.Index().Single(entry => entry.Item.m_Data.id == goods);
            list.ScrollTo(index);
            game.Click(cell.m_Button_Buy.Owner);
        }

        // A material missing from the save counts as zero.
        public void AssertPurseIsInStep()
        {
            var (shown, saved) = (PlayerHelper.InStance, game.Saved);
            Assert.Equal(
                (saved.Gold, saved.Gems, saved.Power, saved.Stones),
                (shown.mGold, shown.mGem, shown.mPower, shown.item1)
            );
            Assert.Equal(
                saved.Materials.GetValueOrDefault(StoreHelper.StarMaterial),
                Purse.Holding(ItemDesc.Material(StoreHelper.StarMaterial))
            );
        }
    }
}
