/*
 * Builds the upper half of the wardrobe and returns the Showcase that drives it. Build creates the
 * Showcase first and passes it to the Add methods, which fill in its properties as they go; the
 * buttons are bound to the DepotWindow's methods. Pieces meant for the empty state go into
 * Showcase.Welcome, which Clear shows and Show hides. The order in Build matters where one part
 * hangs on another: the item info needs Detail to exist.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

internal static class ShowcaseLayout
{
    public const float CardX = 258;

    private const float CardY = 392;
    private const float CardWidth = 540;
    private const float InnerWidth = 460;
    private const float NicheX = -272;
    private const float NicheY = 385;
    private const float ButtonsY = 56;
    private const float ButtonPitch = 180;

    public static Showcase Build(SceneObject root, SceneObject container, DepotWindow window)
    {
        var showcase = new Showcase();
        AddNiche(container, showcase);

        var card = container.AddPlate("dialog", CardX, CardY, CardWidth, 560).Named("Texture-BG").Owner;
        AddWelcome(card, showcase);
        // Carries the name and stars as well as the item info, so it stays active while Turn swaps
        // the item info for the magic panel.
        showcase.Detail = card.AddChild("Sprite-Detail-BG");
        showcase.Detail.Add<Animator>().WithDefault("show", Motion.From(Pose.Of(y: -10, alpha: 0), 0.18f));
        showcase.NameLabel = showcase.Detail.AddLabel("", 0, 216, TextStyle.Heading, 380);
        showcase.mMagicLvStars = showcase.Detail.AddChild("magicLvGroup", 0, 160).AddLevelStars(44, new(48, 0));
        AddItemInfo(showcase, window);
        // Hangs on the root at the card's coordinates instead of under the card. Hiding Detail
        // therefore does not hide it, and Showcase.Clear switches it off by itself.
        showcase.mMagicPanel = AddMagicPanel(root.AddChild("magicPanel", CardX, CardY), window);
        AddButtons(container, showcase, window);
        AddInvitation(container, showcase);
        return showcase;
    }

    private static void AddNiche(SceneObject container, Showcase showcase)
    {
        container.AddHitArea(NicheX, NicheY - 40, 420, 690).Named("Niche");
        showcase.Welcome.Add(
            container.AddPicture("wardrobe-dress-form", NicheX, NicheY - 14).Playing(Motion.FadeIn()).Owner
        );
        // Starts hidden and is handed to the preview below as its mount, with a size of 330 by
        // 330. It is not part of Welcome.
        var stand = container.AddPicture("wardrobe-jewel-stand", NicheX, NicheY - 50).Playing(Motion.FadeIn()).Hidden();
        var preview = container
            .AddClothPreview(NicheX, NicheY, 410, 600)
            .Playing(Motion.Breathe(Pose.Of(y: 8), 3.2f).Stepped(Kit.SlowSteps));
        preview.Mount = (stand.Owner, new Vector2(330, 330));
        container.AddSparkles(NicheX, NicheY, 400, 560, rate: 3);
        // Hidden until Showcase.Celebrate reactivates it after a successful raise.
        var stars = container.AddBurst("star", NicheX, NicheY, reach: 340, count: 24).Hidden();
        (stars.Lifetime, stars.Gravity, stars.Spin, showcase.Fireworks) = (1.1f, 500, 240, stars.Owner);

        var row = container.AddPlate("pill", NicheX, 36, 300, 62).Named("Colours").Owner;
        // Must exist before the two arrows are added, since they bind to this very chooser.
        // Assigning another one to Colours later would leave them turning the old one.
        showcase.Colours = new ColourChooser(preview, row, row.AddLabel("", 0, 0, TextStyle.Strong.Sized(32)));
        row.AddRoundButton("left", showcase.Colours.Previous, -140, 0, size: 80).Named("PreviousColour");
        row.AddRoundButton("right", showcase.Colours.Next, 140, 0, size: 80).Named("NextColour");

        // The hint is a child of this sign, so ShowOffer needs to toggle just the sign.
        showcase.LockSign = container.AddPlate("pill-dark", NicheX + 10, 150, 290, 64).Named("Lock").Owner;
        showcase.LockSign.AddIcon("mark-lock", -130, 6, 84);
        showcase.LockHint = showcase.LockSign.AddLabel("", 22, 0, TextStyle.Light, 210);
    }

    private static void AddWelcome(SceneObject card, Showcase showcase)
    {
        // It fades in as the dress form beside it does, and the cat's portrait decodes meanwhile rather than holding
        // up the frame that first shows him.
        var welcome = card.AddChild("Welcome");
        welcome.Add<Animator>().WithDefault("show", Motion.FadeIn());
        welcome.AddLabel("欢迎光临", 0, 210, TextStyle.Heading);
        welcome.AddPlate("divider", 0, 160, 380, 24);
        welcome.AddCat(CatMood.Happy, 0, 10, 270);
        welcome.AddParagraph(
            "这里收着王国里所有的装扮，\n买之前可以先试穿哦！",
            0,
            -190,
            InnerWidth,
            0,
            TextStyle.Body.Sized(32)
        );
        // Joins the dress form and the invitation, which appear and vanish with it.
        showcase.Welcome.Add(welcome);
    }

    /// <summary>Stands in for the buttons while there is nothing for them to work on.</summary>
    private static void AddInvitation(SceneObject container, Showcase showcase)
    {
        // Takes the middle of the buttons' row. The two do not collide, because Show hides Welcome
        // and activates Buttons, and Clear does the reverse.
        var sign = container.AddPlate("pill", CardX, ButtonsY, InnerWidth, 76).Playing(Motion.FadeIn()).Owner;
        sign.AddLabel("在下面挑一件看看吧", -20, 0, TextStyle.Heading.Sized(34));
        // The bob moves this wrapper while the quarter turn sits on the icon inside, which makes
        // the right-hand glyph point down at the shelf.
        var arrow = sign.AddChild("Arrow", 168);
        arrow.Add<Animator>().WithDefault("bob", Motion.Breathe(Pose.Of(y: -8), period: 1).Stepped(Kit.SlowSteps));
        arrow.AddIcon("glyph-right", 0, 4, 36).Tinted(Palette.Rose).Owner.LocalAngles = new Vector3(0, 0, -90);
        showcase.Welcome.Add(sign);
    }

    private static void AddItemInfo(Showcase showcase, DepotWindow window)
    {
        // The well's left edge is at -230, so this is -206, an inset of 24.
        const float left = 24 - InnerWidth / 2;
        var info = showcase.mItemInfoBG = showcase.Detail.AddChild("ItemInfo");
        // Anchored at its top left, it runs from y = 122 down to -18. The well below begins at
        // -132 + 106 = -26, so a taller description would run into it.
        showcase.Description = info.AddParagraph(
            "",
            -InnerWidth / 2 + 4,
            122,
            InnerWidth,
            140,
            TextStyle.Body.Sized(30),
            Anchor.TopLeft
        );

        var terms = info.AddPlate("well", 0, -132, InnerWidth, 212).Owner;
        terms.AddLabel("获取方式", left, 62, TextStyle.Hint, 0, Anchor.Left);
        showcase.Price = terms.AddClothPrice(104, 62);
        terms.AddPlate("white", 0, 26, InnerWidth - 40, 3);
        terms.AddLabel(Texts.Of(WardrobeTexts.PrizeTip), left, -12, TextStyle.Hint, 0, Anchor.Left);
        // 48 narrower than the well, which leaves the inset of 24 on both sides.
        showcase.m_Prize_Label = terms.AddLabel("", left, -64, TextStyle.Small, InnerWidth - 48, Anchor.Left);
        var claim = terms.AddButton("领取", window.GetPrize, 136, -10, Tone.Mint, 150, 64);
        // Showcase.Refresh shows it while the prize is unclaimed and enough pieces have been sold.
        showcase.m_Button_GetPrize = claim.Playing(Motion.Breathe(Pose.Of(scale: 1.06f), 1.2f)).Owner;
    }

    private static MagicPanel AddMagicPanel(SceneObject root, DepotWindow window)
    {
        root.Add<Animator>().WithDefault("show", Motion.FadeIn(0.18f));
        root.AddRoundButton("close", window.CloseMagic, 232, 244, Tone.Sky, size: 72).Named("CloseMagic");

        // Shares its space with the block of costs and gains below; MagicPanel.Fill activates one
        // and hides the other.
        var top = root.AddChild("LabelIsMax");
        top.AddRays(0, 20, 300);
        top.AddIcon("hub-arena", 0, 30, 170);
        top.AddLabel("魔化等级已满", 0, -94, TextStyle.Highlight);

        var block = root.AddChild("magicBG");
        var costs = AddRow(block, "requireBg", "消耗", 64);
        var gains = AddRow(block, "gainBg", "获得", -70);
        var stones = AddAmount(costs, "item2", "icon-stone", -28);
        // AddAmount returns the label, so its owner's parent is the whole item. Making that the
        // button lets a click on the icon, the count or the plus open the purchase.
        var buy = stones.Owner.Parent!;
        buy.AddIcon("mark-plus", 270, 0, 50);
        // With the pivot on the left it reaches from the item's origin to x = 300, which takes in
        // the plus: 270 with half its width of 50 ends at 295.
        buy.Add<UIButton>(button =>
            (button.Size, button.Pivot, button.Sound) = (new(300, 60), Anchor.Left, Sounds.Click)
        ).Clicked += DepotWindow.BuyStones;
        return new MagicPanel
        {
            Root = root,
            Requirements = block,
            mMagicIsMax = top,
            mMagicGemCost = AddAmount(costs, "item1", "icon-gem", 28),
            mMagicItemNum = stones,
            mMagicGetLabel1 = AddAmount(gains, "item1", "icon-dust", 28),
            mMagicOpenLabel1 = AddAmount(gains, "item2", "hub-dress", -28),
            mButtonMagicConfirm = root.AddButton("确认魔化", window.ConfirmMagic, 0, -196, Tone.Gold, 280, 92),
        };

        static SceneObject AddRow(SceneObject block, string name, string caption, float y)
        {
            // The guide lights requireBg and gainBg by these names. At y = 64 and -70, rows 128
            // high leave a gap of 6.
            var row = block.AddPlate("well", 0, y, InnerWidth, 128).Named(name).Owner;
            row.AddLabel(caption, -168, 0, TextStyle.Hint.Sized(32));
            return row;
        }

        static Label AddAmount(SceneObject row, string name, string icon, float y)
        {
            // Two items in a row sit at y = 28 and -28, which keeps their icons of 48 apart by 8.
            var item = row.AddChild(name, -90, y);
            item.AddIcon(icon, 20, 0, 48);
            return item.AddLabel("", 58, 0, TextStyle.Strong.Sized(32), 190, Anchor.Left);
        }
    }

    private static void AddButtons(SceneObject container, Showcase showcase, DepotWindow window)
    {
        showcase.Buttons = container.AddChild("Buttons");
        showcase.TryOnButton = Add("试穿", window.TryOn, -1, Tone.Sky);
        // Named explicitly because its grey twin has the same caption, and the guide points at
        // ButtonMagic.
        showcase.mButtonMagic = Add("魔化", window.OpenMagic, 1, Tone.Gold).Named("ButtonMagic");
        // Lies exactly where the real button does; Showcase.Refresh shows one of them, depending
        // on whether the cloth is owned.
        showcase.mButtonMagicGry = Add("魔化", DepotWindow.AskToBuyFirst, 1, Tone.Gold).Owner;
        // Greys the look but leaves the button enabled, so a click still tells her to buy first.
        // It has to come after Add, once the widgets exist.
        showcase.mButtonMagicGry.FindAll<Widget>().ForEach(widget => widget.Grey = true);
        showcase.m_Button_Buy = Add("购买", window.Buy, 0, Tone.Rose);

        // A child of the buy button, so the discount badge moves and hides with it.
        showcase.m_AbateBG_Obj = showcase.m_Button_Buy.Owner.AddPlate("button-gold", 46, 52, 104, 50).Owner;
        showcase.m_Label_Abate = showcase.m_AbateBG_Obj.AddLabel("", 0, 2, Tone.Gold.Caption(28));

        // Place counts from the middle: -1, 0 and 1 give x = 78, 258 and 438. A width of 176 in a
        // pitch of 180 leaves a gap of 4.
        UIButton Add(string caption, Action onClick, int place, Tone tone) =>
            showcase.Buttons.AddButton(
                caption,
                onClick,
                CardX + place * ButtonPitch,
                ButtonsY,
                tone,
                ButtonPitch - 4,
                96
            );
    }
}
