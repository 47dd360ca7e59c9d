/*
 * Builds the panel of the time-limited shop and connects it to TimeLimitShopWindow. Build lays out
 * the page, shelves, meter and buttons, takes the count-down label from AddKeeper, and collects
 * the cells from AddCell in mElementList. The window later fills those cells by index, so the
 * order in which they are added decides where each article stands. Cells start hidden and without
 * goods, and TimeLimitShopElement switches the parts made by AddPrice and AddBoughtLogo.
 */
using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

public static class TimeLimitShopLayout
{
    private const int Columns = 4;
    private const int Rows = 4;

    /// <summary>The shopkeeper and her sign take the first places of the top shelf.</summary>
    private const int KeeperPlaces = 2;

    private const float MeterRow = 652;
    private const float TopRow = 340;

    /// <summary>
    /// The step from one cell to the next, across and down; the shelves use the same Y, so changing
    /// it moves both together.
    /// </summary>
    private static Vector2 Pitch => new(254, 358);

    [Layout(TimeLimitShopWindow.Name)]
    public static void Build(SceneObject root)
    {
        // Coming back from the pay page, the shop opens while the mall is still there.
        (root.Layer, root.Depth) = (Layer.Window, MallLayout.Depth + 1);
        var shop = root.Add<TimeLimitShopWindow>();
        root.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Named("Blocker");
        root.AddPlate("page", 0, 0, Kit.ScreenWidth, Kit.ScreenHeight);

        var ui = root.AddChild("ui");
        // Each shelf lies 182 below the centre line of its row: the rows at 340, -18, -376 and
        // -734 get shelves at 158, -200, -558 and -916.
        for (var row = 0; row < Rows; row++)
            ui.AddPicture("shop-shelf", 0, TopRow - row * Pitch.Y - 182);
        ui.AddPicture("shop-awning", 0, 560);
        shop.Meter = ui.AddVipMeter(MeterRow);
        ui.AddRechargeButton(TimeLimitShopWindow.Recharge_Click, MeterRow).Named("Sprite-RMB");
        shop.mCountDown = AddKeeper(ui);

        // The group starts at the first column, which centres all four: (1 - 4) * 254 / 2 = -381,
        // so the columns stand at -381, -127, 127 and 381.
        var cells = ui.AddChild("elementGroup", (1 - Columns) * Pitch.X / 2, TopRow);
        // Places run row by row from 0, and the keeper has 0 and 1, which leaves 14 cells. Place 6
        // becomes cell "4" in column 6 % 4 = 2 and row 6 / 4 = 1, at (508, -358) within the group.
        for (var place = KeeperPlaces; place < Columns * Rows; place++)
            shop.mElementList.Add(
                AddCell(cells, $"{place - KeeperPlaces}", place % Columns * Pitch.X, -(place / Columns) * Pitch.Y)
            );

        root.AddTopBarSlot();
        root.AddRoundButton("back", TimeLimitShopWindow.Close_Click, -466, 868).Named("Texture-Button-Close");
    }

    /// <summary>Returns the count-down on her sign.</summary>
    private static Label AddKeeper(SceneObject ui)
    {
        const float x = -174;
        ui.AddPlate("card-gold", x, TopRow - 10, 330, 290);
        ui.AddIcon("hub-limited", x - 100, TopRow + 66, 92).Playing(Motion.Sway(8, 3));
        ui.AddLabel("限时商店", x + 44, TopRow + 66, TextStyle.Heading.Sized(46));
        ui.AddFountain("heart", -428, TopRow + 56, reach: 110, interval: 0.7f);
        ui.AddCat(CatMood.Happy, -428, TopRow - 44, 240);
        // Its words fill the first line and the time goes under them, so that "刷新" never breaks.
        var countDown = ui.AddParagraph("", x, TopRow - 56, 278, 130, TextStyle.Strong.Sized(33))
            .Named("LabelCountDown");
        countDown.EvensLines = false;
        return countDown;
    }

    private static TimeLimitShopElement AddCell(SceneObject cells, string name, float x, float y)
    {
        // Stays hidden until the window finds goods for its index, so a short shelf leaves no
        // empty cards.
        var frame = cells.AddPlate("card", x, y, 242, 308).Named(name).Hidden();
        var card = frame.Owner;
        card.Add<HitArea>().Size = frame.Size;
        var cell = card.Add<TimeLimitShopElement>();
        cell.mBG = frame;
        cell.mIcon = card.AddShowcase(null, 0, 52, 186);
        cell.mBgSmall = card.Child<Picture>("bg");
        cell.mBuyLogo = AddBoughtLogo(card, frame.Size);
        cell.mName = card.AddLabel("", 0, -58, TextStyle.Small, 218).Named("LabelName");
        AddPrice(card, cell);
        cell.RebateSticker = card.AddSticker("sign-burst", "", 82, 114, 96);
        cell.mRebate = cell.RebateSticker.Child<Label>("Label");
        cell.RebateSticker.Name = "LabelRebate";
        return cell;
    }

    /// <summary>A capsule with the amount and an icon for each currency, of which the cell shows one.</summary>
    private static void AddPrice(SceneObject card, TimeLimitShopElement cell)
    {
        var tag = card.AddPriceTag("icon-gold", 2, -110, 196);
        tag.Root.Name = "LabelPrice";
        cell.mPrice = tag.Amount;
        cell.mPriceMoney = tag.Icon.Named("Price-Money");
        // The gem and yuan icons start hidden, and SetData chooses among the three by the currency
        // of the goods.
        cell.mPriceGem = AddPriceIcon("icon-gem", "Price-Gem");
        cell.mPriceRMB = AddPriceIcon("icon-yuan", "Price-RMB");

        Picture AddPriceIcon(string sprite, string name)
        {
            // Taken from the tag's own icon, so that the icons share one spot and size and the
            // price does not shift with the currency.
            var at = tag.Icon.Owner.LocalPosition;
            return tag.Root.AddIcon(sprite, at.X, at.Y, tag.Icon.Size.X).Named(name).Hidden();
        }
    }

    /// <summary>The stamp lies on a wash that pales the greyed card.</summary>
    private static SceneObject AddBoughtLogo(SceneObject card, Vector2 size)
    {
        // Not hidden here, because the cell around it is; SetData sets its state whenever it fills
        // the cell.
        var logo = card.AddChild("LabelBuyLogo");
        logo.AddPlate("card", 0, 0, size.X, size.Y).Named("Wash").Owner.Alpha = 0.72f;
        logo.AddPicture("sign-stamp", 0, 30)
            .Playing(Motion.Between(Pose.Of(scale: 2, alpha: 0), Pose.Of(angle: 12), 0.2f))
            .Owner.AddLabel("已购买", 0, 1, TextStyle.Heading.Sized(42));
        return logo;
    }
}
