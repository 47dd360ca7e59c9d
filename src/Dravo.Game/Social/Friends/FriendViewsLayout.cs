/*
 * Lays out two screens: a friend's outfit, with a clipped picture beside a two-column list of
 * clothes, and her team, with a column of heroes beside the details of one. Each builder adds the
 * window component first, then stores in its properties the widgets that the window fills later.
 * Both lists come from UI_FriendWindowLayout.AddWarpList, which calls BuildClothCell or
 * BuildHeroCard once to make the hidden template. The samples open the screens with fixed data,
 * without a friend's card.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Social;

/// <summary>What the card opens: a friend's outfit, with her girl drawn live, and her hero team.</summary>
internal static class FriendViewsLayout
{
    private const float Width = 1000;
    private const float Height = 1640;

    /// <summary>The cells, in units of this screen.</summary>
    private static readonly Vector2 ClothCell = new(210, 232);
    /// <summary>
    /// The width of a cell is also the width of its list, or half of it for clothes, so a change
    /// here moves the list's edges too.
    /// </summary>
    private static readonly Vector2 HeroCell = new(188, 188);

    /// <summary>
    /// BuildTeam takes the labels by position, so a new entry belongs at the end, or the indexes
    /// there must shift with it. Name becomes the name of the line's object, Caption the text the
    /// player reads.
    /// </summary>
    private static readonly (string Name, string Caption)[] Statistics =
    [
        ("Label_hp", "生命"),
        ("Label_gongji", "攻击"),
        ("Label_fangyu", "防御"),
        ("Label_baoji", "暴击"),
        ("Label_mingzhong", "命中"),
        ("Label_kangbao", "抗暴"),
        ("Label_shanbi", "闪避"),
        ("Label_yidongsudu", "移动速度"),
        ("Label_gongjisudu", "攻击速度"),
        ("Label_gongjijuli", "攻击距离"),
        ("Label_shiyefanwei", "视野范围"),
        ("Label_nengliangxiaohao", "能量消耗"),
        ("Label_lengqueshijian", "冷却时间"),
    ];

    /// <summary>
    /// The picture spans x -455 to 25 and the list's well 35 to 475, which leaves 10 between them;
    /// widening either one needs the other moved.
    /// </summary>
    [Layout(UI_FriendFreeDressWindow.Name)]
    public static void BuildOutfit(SceneObject root)
    {
        var window = root.Add<UI_FriendFreeDressWindow>();
        var bg = SocialFrame.Add(root, "好友装扮", window.Close, Height, Width);

        var info = bg.AddChild("UserInfo", 0, 600);
        var head = info.AddChild("head", -380, 0);
        head.AddIcon("round-cream", 0, 0, 150);
        head.AddIcon("walker", 0, 4, 124).Named("icon");
        // The name stands without a caption, in a larger style, while level and ID get one from
        // AddCaptioned.
        window.mPlayerInfoText = AddValue(info, "namebg", -280, 36, 440, TextStyle.Heading.Sized(40));
        window.mLevelText = AddCaptioned(info, "levelbg", "等级", -280, -34);
        window.mIDText = AddCaptioned(info, "idbg", "ID", 60, -34);

        // The clip is narrower than the picture inside it: 630 against 480, so 75 is cut from
        // either side and the figure keeps its proportions instead of being squeezed.
        var mask = bg.AddChild("DressInfo").AddClip(-215, -110, 480, 1120);
        mask.Name = "mask";
        mask.AddPlate("well", 0, 0, 480, 1120);
        window.mDressIcon = mask.AddPlate("white", 0, 40, 630, 1120).Named("icon");
        // Disabled at first, so that the blank white plate is not drawn before there is a picture
        // to show.
        window.mDressIcon.Enabled = false;

        window.mWarpContent = UI_FriendWindowLayout.AddWarpList(
            bg,
            255,
            -110,
            ClothCell.X * 2,
            1120,
            ClothCell,
            2,
            BuildClothCell
        );
        // Centred on the list, 60 narrower than its two columns, and handed to the window, which
        // knows whether there are clothes.
        window.EmptyNote = bg.AddEmptyNote("她还没有换上衣橱里的衣服", 255, -20, ClothCell.X * 2 - 60);
    }

    /// <summary>
    /// The outfit goes through FriendFreeDressModel.From, so the sample also exercises the
    /// conversion from the server's record to the model.
    /// </summary>
    [Sample(UI_FriendFreeDressWindow.Name)]
    public static void SampleOutfit() =>
        PanelHelper
            .Instance()
            .ShowPanelForCanvas(
                UI_FriendFreeDressWindow.Name,
                onShown: panel =>
                    panel
                        .Get<UI_FriendFreeDressWindow>()
                        .SetData(
                            new FriendInfoModel
                            {
                                oid = "rival2_local_1",
                                nick = "月光裁缝",
                                level = 8,
                                vip = 2,
                            },
                            FriendFreeDressModel.From(
                                new FriendRoleEx
                                {
                                    avtEye = 2,
                                    avtMouth = 3,
                                    cloth = "1004,0,0,0,7099,0,6108,0,0,0,0,0,0,0,0,2,3,0",
                                    background = 1,
                                }
                            )
                        )
            );

    [Layout(UI_FriendTeamWindow.Name)]
    public static void BuildTeam(SceneObject root)
    {
        var window = root.Add<UI_FriendTeamWindow>();
        var bg = SocialFrame.Add(root, "好友战队", window.Close, Height, Width);

        // One cell per line makes a single column, 188 wide and centred at -360, to the left of
        // the details at 110.
        window.mWarpContent = UI_FriendWindowLayout.AddWarpList(
            bg,
            -360,
            -40,
            HeroCell.X,
            1300,
            HeroCell,
            1,
            BuildHeroCard
        );

        var pet = bg.AddChild("PetInfo", 110, 520);
        pet.AddIcon("round-cream", -190, 0, 250);
        window.mHeadIco = pet.AddBundlePicture("icon", -190, 4, new Vector2(220));
        window.mLabelName = pet.AddLabel("", 0, 40, TextStyle.Heading, 340, Anchor.Left).Named("value_nameText");
        window.mLabelLev = pet.AddLabel("", 0, -40, TextStyle.Highlight, 340, Anchor.Left).Named("value_levelText");

        // The tabs are centred at -135 and 135 and are 260 wide, which leaves 10 between them. The
        // window has a method for each tab, so the tab object passed to the click is ignored.
        window.mTopTabButtons = bg.AddChild("TopTabButtons", 110, 300);
        UI_FriendWindowLayout.AddTab(
            window.mTopTabButtons,
            "Desc",
            "介绍",
            -135,
            _ => window.OnClicked_descToggle(),
            260
        );
        UI_FriendWindowLayout.AddTab(
            window.mTopTabButtons,
            "Attribute",
            "属性",
            135,
            _ => window.OnClicked_attributeToggle(),
            260
        );

        var panels = bg.AddChild("Panels", 110, -260);
        panels.AddPlate("well", 0, 0, 600, 1000);
        window.mDescPanel = panels.AddChild("Desc");
        window.mLabelDes = window.mDescPanel.AddParagraph("", 0, 0, 520, 900).Named("value_descText");
        window.mAttributePanel = panels.AddChild("Attribute");
        // Select is lazy: ToArray creates the thirteen lines here, once, and gives the array the
        // assignments below index. Enumerating the query again would add a second set of lines to
        // the panel.
        var values = Statistics
            .Select((statistic, index) => AddStatistic(window.mAttributePanel, statistic, index))
            .ToArray();
        (window.mLabelHP, window.mLabelAttack, window.mLabelDefense, window.mLabelCritical) = (
            values[0],
            values[1],
            values[2],
            values[3]
        );
        (window.mLabelHit, window.mLabelOppose, window.mLabelEvade, window.mLabelMove) = (
            values[4],
            values[5],
            values[6],
            values[7]
        );
        (window.mLabelSpeed, window.mLabelDistance, window.mLabelView) = (values[8], values[9], values[10]);
        (window.mLabelEnergy, window.mLabelCD) = (values[11], values[12]);
        // The two panels lie on the same well, so both start hidden and one is shown at a time.
        window.mDescPanel.Active = window.mAttributePanel.Active = false;
    }

    [Sample(UI_FriendTeamWindow.Name)]
    public static void SampleTeam() =>
        PanelHelper
            .Instance()
            .ShowPanelForCanvas(
                UI_FriendTeamWindow.Name,
                new Dictionary<int, int>
                {
                    [11001] = 5,
                    [11002] = 3,
                    [11003] = 1,
                }
            );

    /// <summary>
    /// The holder carries the given name and the label inside it another: "namebg" holds
    /// "value_nameText". Any other name would be used for both.
    /// </summary>
    private static Label AddValue(SceneObject parent, string name, float x, float y, float width, TextStyle style) =>
        parent
            .AddChild(name, x, y)
            .AddLabel("", 0, 0, style, width, Anchor.Left)
            .Named(name == "namebg" ? "value_nameText" : name);

    /// <summary>
    /// Just "levelbg" is told apart: any other name yields a label called "value_idText", so a
    /// third captioned value needs its own case here.
    /// </summary>
    private static Label AddCaptioned(SceneObject parent, string name, string caption, float x, float y)
    {
        var holder = parent.AddChild(name, x, y);
        holder.AddLabel(caption, 0, 0, TextStyle.Hint, 80, Anchor.Left);
        var value = name == "levelbg" ? "value_levelText" : "value_idText";
        return holder.AddLabel("", 70, 0, TextStyle.Strong, 300, Anchor.Left).Named(value);
    }

    private static Label AddStatistic(SceneObject panel, (string Name, string Caption) statistic, int index)
    {
        const int rows = 7;
        // Fills the left column first, seven lines, then the right one with the remaining six.
        // Index 8 gives column 1, row 1, so x 20 and y 400 - 124 = 276; the lowest line, row 6,
        // sits at -344.
        var (column, row) = Math.DivRem(index, rows);
        var holder = panel.AddChild(statistic.Name, column == 0 ? -270 : 20, 400 - row * 124);
        holder.AddLabel(statistic.Caption, 0, 0, TextStyle.Hint, 150, Anchor.Left);
        return holder.AddLabel("", 150, 0, TextStyle.Strong, 110, Anchor.Left).Named("Text");
    }

    private static SceneObject BuildClothCell(SceneObject content)
    {
        var template = content.AddChild("prefab");
        var cell = template.Add<UI_FriendFreeDressElement>();
        // The list places a cell by the middle of its top edge, so the plate hangs half a cell
        // below the origin, at -116. The 14 taken off both sides is the gap between neighbours.
        var bg = template.AddPlate("card", 0, -ClothCell.Y / 2, ClothCell.X - 14, ClothCell.Y - 14).Named("bg").Owner;
        cell.mIcon = bg.AddIcon(null, 0, 22, 150).Named("icon");
        cell.mNameText = bg.AddLabel("", 0, -84, TextStyle.Small, ClothCell.X - 34).Named("value_nameText");
        template.Active = false;
        return template;
    }

    private static SceneObject BuildHeroCard(SceneObject content)
    {
        var template = content.AddChild("prefab");
        var card = template.Add<UI_FriendTeamElement>();
        var bg = template.AddPlate("card", 0, -HeroCell.Y / 2, HeroCell.X - 12, HeroCell.Y - 12).Named("bg");
        // The whole plate takes the click, not just the picture, and the card's own component
        // receives it.
        bg.AsButton(card.OnClicked);
        var mask = bg.Owner.AddChild("mask");
        card.mIcon = mask.AddBundlePicture("icon", 0, 10, new Vector2(150));
        var level = bg.Owner.AddChild("levelbg", 50, -60);
        level.AddPlate("pill", 0, 0, 90, 44);
        card.mLevelText = level.AddLabel("", 0, 1, TextStyle.Small, 70).Named("value_levelText");
        // Hidden, as it is a pattern to copy and not a hero of the list.
        template.Active = false;
        return template;
    }
}
