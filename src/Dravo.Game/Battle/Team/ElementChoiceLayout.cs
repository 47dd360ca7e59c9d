/*
 * Builds the element page of the team window: a row of emblems above a panel with two alternative
 * pages, the rivalries and the preview of one element's units. Add creates the objects and hands
 * them to an ElementChoice, whose Show later lights an emblem, switches between the pages and
 * fills in the preview. Clicks go to the TeamWindow, not to the ElementChoice.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

internal static class ElementChoiceLayout
{
    public const float SelectY = -796;

    private const float PanelY = -350;
    /// <summary>
    /// ElementChoice.Show fills these by position: a missing hero leaves its slot's texts empty,
    /// and a seventh would not appear.
    /// </summary>
    private const int Units = 6;

    public static ElementChoice Add(SceneObject root, TeamWindow window)
    {
        var view = root.AddChild("uiSelect");
        var choice = view.Add<ElementChoice>();
        view.AddRibbon("选择你的元素精灵", 0, 650, 680);

        var row = view.AddChild("btn");
        foreach (var (id, name, button) in HeroPieces.Elements)
        {
            // Centres the row on the middle id: ids 1, 2 and 3 stand at x = -330, 0 and 330.
            var emblem = row.AddChild(button, (id - 2) * 330, 412);
            var press = emblem.Add<UIButton>(area => (area.Size, area.Sound) = (new Vector2(270, 300), Sounds.Star));
            press.Clicked += () => window.Element_Click(id);
            var light = emblem.AddChild("select", 0, 28);
            light.AddRays(0, 0, 440);
            light.AddIcon("doily", 0, 0, 284).Playing(Motion.PopIn);
            light.AddBurst("star", 0, 0, reach: 240);
            emblem.AddIcon($"element-{id}", 0, 28, 230);
            emblem.AddPlate("name-plate", 0, -108, 250, 76).Owner.AddLabel(name, 0, 2, TextStyle.Title.Sized(40));
            choice.Buttons.Add(emblem);
            // ElementChoice.Show lights index element - 1, so HeroPieces.Elements must list the
            // ids in order from 1.
            choice.Lights.Add(light);
        }

        view.AddPlate("panel", 0, PanelY, 1020, 1130).Named("Panel");
        // Show keeps just one of bg1 and bg2 active, so both can use the same area of the panel.
        AddRivalries(choice.mUnSelect = view.AddChild("bg1"));
        AddPreview(choice, choice.mTeamInfo = view.AddChild("bg2"));
        choice
            .mTeamInfo.AddButton("就选它们", window.Select_Click, 0, SelectY, Tone.Rose, 400, 120)
            .Named("ButtonSelect");
        return choice;
    }

    /// <summary>Each element beats the next.</summary>
    private static void AddRivalries(SceneObject page)
    {
        page.AddLabel("三系精灵，一物降一物", 0, 120, TextStyle.Heading);
        page.AddPicture("divider", 0, 60);
        var elements = HeroPieces.Elements;
        foreach (var (i, winner) in elements.Index())
        {
            // The remainder closes the circle: with three elements, the last (i = 2) is paired
            // with index 0.
            var loser = elements[(i + 1) % elements.Count];
            var row = page.AddPlate("card", 0, -110 - i * 262, 900, 246).Owner;
            AddSide(row, winner.Id, unit: 1, side: -1);
            AddSide(row, loser.Id, unit: 6, side: 1);
            row.AddLabel(winner.Name, -140, -66, TextStyle.Strong);
            row.AddLabel(loser.Name, 140, -66, TextStyle.Strong);
            row.AddLabel("克制", 0, 44, TextStyle.Highlight);
            row.AddIcon("glyph-right", 0, -12, 52).Tinted(Palette.Highlight).Playing(Motion.Breathe(Pose.Of(12), 1.2f));
        }
        page.AddLabel("点一点上方的徽章，认识每一系的伙伴", 0, -826, TextStyle.Hint.Sized(34));
    }

    /// <summary>
    /// The sign of side mirrors the layout: -1 puts the head at x = -320 and the element's icon at
    /// -140, and 1 puts them at 320 and 140.
    /// </summary>
    private static void AddSide(SceneObject row, int element, int unit, int side)
    {
        row.AddHead(side * 320, 4, 220, 2 + element * 0.2f).Source = $"hero-{HeroMo.IdIn(element, unit)}";
        row.AddIcon($"element-{element}", side * 140, 24, 116);
    }

    /// <summary>
    /// Texts start empty and the tags sky-coloured; Unit.Show sets the real names, picture and tone
    /// once an element is chosen.
    /// </summary>
    private static void AddPreview(ElementChoice choice, SceneObject page)
    {
        choice.mLabelDes = page.AddParagraph("", 0, 124, 920, 100, TextStyle.Heading.Sized(36)).Named("txt");
        var team = page.AddChild("team", 0, -318);
        for (var i = 0; i < Units; i++)
        {
            var item = TeamLayout.AddSlot(team, "item", i, new Vector2(312, 380));
            item.AddPlate("card", 0, 0, 298, 366);
            item.AddIcon("doily", 0, 52, 230);
            var tag = item.AddPlate("button-sky", 0, -138, 150, 54);
            choice.Units.Add(
                new(
                    item.AddHead(0, 60, 236, 2.2f + i * 0.15f),
                    item.AddLabel("", 0, -82, TextStyle.Strong.Sized(34), 260),
                    item.AddLabel("", 0, -136, Tone.Sky.Caption(ElementChoice.TagSize), 120).Named("txt"),
                    tag
                )
            );
        }
    }
}
