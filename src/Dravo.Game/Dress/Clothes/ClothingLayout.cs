/*
 * Builds the dressing screen's clothes list, its cells and the detail plate, and wires them to the
 * components that run them. AddClothDetail has to come first, since AddClothList hands its result
 * both to Clothing, which fills and shows the plate, and to each cell, which checks whether it is
 * open. Nothing here holds player data: labels and icons start empty until SetClothingData,
 * ShowWearing or the detail's Fill sets them.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

public static class ClothingLayout
{
    /// <summary>
    /// Colour 0 needs no level and each level adds one, so the row has one swatch more than the
    /// highest level.
    /// </summary>
    private const int Colours = ClothLevelHelper.GetMaxClothLevel + 1;
    /// <summary>
    /// Shared by the marks and the colour row, which lie in the same place, so only one of them may
    /// be active at a time.
    /// </summary>
    private const float FootY = -112;

    /// <summary>World units from the screen's middle: icons load some way before their cells come into view.</summary>
    private const float IconReach = 1.6f;

    public static Clothing AddClothList(this SceneObject drawer, ClothDetail detail)
    {
        var list = drawer.AddCardList(cell => BuildCell(cell, detail));
        list.EmptyNote = drawer.AddEmptyNote("还没有这类装扮\n去衣橱逛逛吧", 0, 80, Drawer.CardWidth);
        return list.Owner.Add<Clothing>(clothing => (clothing.List, clothing.Detail) = (list, detail));
    }

    /// <summary>
    /// The plate starts hidden; Clothing.OnFrame shows it once a cell has been held long enough.
    /// </summary>
    public static ClothDetail AddClothDetail(this SceneObject window)
    {
        const float width = 730;
        const float left = -305;
        var root = window
            .AddPlate("dialog", -150, -380, width, 640)
            .Named("Detail")
            .Hidden()
            .Playing(Motion.PopIn)
            .Owner;
        root.AddRibbon(Texts.Of(DressingTexts.DetailTitle), 0, 300, 480);
        var card = root.AddPlate("card-gold", -190, 95, 240, 270).Owner;
        root.AddPlate("well", 0, -160, width - 100, 190);
        root.AddLabel(Texts.Of(DressingTexts.DetailPrice), left + 20, -118, TextStyle.Hint, 0, Anchor.Left);
        root.AddLabel(Texts.Of(DressingTexts.DetailSalePrize), left + 20, -198, TextStyle.Hint, 0, Anchor.Left);
        return new ClothDetail
        {
            Root = root,
            Icon = card.AddIcon(null, 0, 2, 210),
            Name = root.AddLabel("", -45, 198, TextStyle.Heading.Sized(40), 362, Anchor.Left),
            GradeMarks = card.AddGradeMarks(-104, 118, 72),
            Description = root.AddParagraph("", -45, 160, 362, 215, TextStyle.Body.Sized(29), Anchor.TopLeft),
            Currency = root.AddIcon(null, left + 130, -118, 52),
            Price = root.AddLabel("", left + 162, -118, TextStyle.Strong, 0, Anchor.Left),
            SalePrize = root.AddLabel("", left + 104, -198, TextStyle.Small, 490, Anchor.Left),
        };
    }

    /// <summary>
    /// The cell component sits on the root and the card below it takes the input, so clicks and
    /// presses must be sent up to the root.
    /// </summary>
    private static Clothing_Element_Change BuildCell(SceneObject root, ClothDetail detail)
    {
        var cell = root.Add<Clothing_Element_Change>();
        var card = root.AddCard(onClick: null);
        // Silent, because putting on and taking off each play a sound of their own.
        card.Sound = null;
        card.Owner.Add<Clothing_Element_Change_Event>().m_Root = root;
        root.Add<AutoHide>(hide => hide.m_ftDistance = IconReach);
        var face = card.Owner;
        var frame = face.AddChosenFrame();
        // Every cell gets the same plate, so an open one makes SelectOne ignore the click on
        // whichever cell was held.
        cell.m_Detail_UI = detail.Root;
        face.AddIcon("disc", 0, 48, 176).Tinted(Palette.Blush.Faded(0.7f));
        cell.m_IconObj = face.AddIcon(null, 0, 48, 192).Playing(Motion.FadeIn(0.15f)).Owner.Add<ClothIcon>();
        cell.m_Index_Label = face.AddLabel("", -98, 122, TextStyle.Hint.Sized(28));
        cell.m_Label_Name = face.AddLabel("", 0, -64, TextStyle.Small, Drawer.CardWidth - 30).Named("Name");
        cell.Marks = face.AddChild("Marks", 0, FootY);
        cell.m_Magic_List = cell.Marks.AddLevelStars(38, new(38, 0));
        // A child of Marks, so that it vanishes together with the stars when the colours take
        // their place.
        cell.m_Prize_Sign = cell.Marks.AddIcon("gift", 94, 0, 38).Owner;
        cell.mColor = AddColours(face, cell);
        cell.m_Using = [frame, face.AddChosenMark()];
        cell.m_New_Flag = face.AddNewBadge(Drawer.Corner.X, Drawer.Corner.Y);
        cell.Sparkle = face.AddBurst("sparkle", 0, 48, 150, count: 10).Tinted(Palette.Gold).Hidden().Owner;
        return cell;
    }

    private static ColourRow AddColours(SceneObject card, Clothing_Element_Change cell)
    {
        var row = card.AddChild("color", 0, FootY);
        // Stays off until ShowWearing finds the cloth worn and above level 0.
        row.Active = false;
        return new ColourRow(row, [.. Enumerable.Range(0, Colours).Select(colour => AddSwatch(row, colour, cell))]);
    }

    private static ColourRow.Swatch AddSwatch(SceneObject row, int colour, Clothing_Element_Change cell)
    {
        const float size = 58;
        // Centres the row on 0: five colours would run from -116 to 116, four from -87 to 87. The
        // float divisor keeps the half step that an even count needs.
        var x = (colour - (Colours - 1) / 2f) * size;
        // The pale disc and the lock belong to the row, not to the button, so they remain when
        // ColourRow.Show turns off the button of a locked colour.
        row.AddIcon("disc", x, 0, size - 8).Tinted(Palette.Rose.Faded(0.15f));
        row.AddIcon("mark-lock", x, 0, size / 2).Alpha = 0.45f;
        var button = row.AddIcon("disc", x, 0, size - 4)
            .AsButton(() => cell.ChooseColour(colour))
            .Named($"Label_Magic{colour}");
        button.Sound = null;
        // A disc of 60 under one of 50 leaves a ring 5 wide around the chosen colour. As a child
        // of the button it disappears with it.
        var select = button.Owner.AddIcon("disc", 0, 0, size + 2).Tinted(Palette.Rose).Named("select").Owner;
        select.AddIcon("disc", 0, 0, size - 8);
        return new(button.Owner, select, button.Owner.AddClothPreview(0, 0, size - 18, size - 18));
    }
}
