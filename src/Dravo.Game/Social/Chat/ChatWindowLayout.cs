/*
 * Builds the world chat window: a frame, a scaled message list, an input field and a send button.
 * Build fills the fields of UI_ChatWindow with the parts it makes, including one hidden template
 * row for other players' messages and one for her own. AddBubbleRow makes both, mirrored by isOwn.
 * Sizes inside the scroll view are in list units and those outside it in screen units, so a value
 * crossing between them needs ListScale.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Social;

/// <summary>The world chat. Its list is laid out in the units of a 720-wide screen, which its bubble sizes assume.</summary>
internal static class ChatWindowLayout
{
    private const float Width = 1000;
    private const float Height = 1640;

    /// <summary>From this screen's units to the list's.</summary>
    private const float ListScale = 1.5f;

    /// <summary>
    /// In list units: 620 becomes 930 on screen, and the well's extra 30 makes 960, which still
    /// fits the window's 1000.
    /// </summary>
    private const float ListWidth = 620;
    private const float ListY = 70;
    private const float InputY = -690;
    private const float FontSize = 20;
    private const float NameWidth = 300;
    private const float NameLift = 16;

    /// <summary>About five lines at most.</summary>
    private const int LongestMessage = 100;

    [Layout(UI_ChatWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<UI_ChatWindow>();
        var bg = SocialFrame.Add(root, "世界聊天", window.OnClicked_CloseWindow, Height, Width);

        // The well lies outside the scaled list, so the list's size is multiplied here by hand.
        // The 30 leaves a rim of 15 on each side.
        bg.AddPlate("well", 0, ListY, ListWidth * ListScale + 30, UI_ChatWindow.VisibleHeight * ListScale + 30);
        var view = bg.AddScrollView(0, ListY, ListWidth, UI_ChatWindow.VisibleHeight).Named("ScrollView");
        view.Owner.LocalScale = new Vector3(ListScale);
        var viewport = view.Content.Parent!;
        viewport.Name = "Viewport";
        view.Content.Name = "Content";
        (window.mScrollRect, window.mElementContent) = (view, view.Content);
        window.prefab_other = AddBubbleRow(view.Content, "prefab_other", isOwn: false);
        window.prefab_my = AddBubbleRow(view.Content, "prefab_my", isOwn: true);

        window.InputField = bg.AddField("说点什么吧…", -130, InputY, 660).Named("InputField");
        window.InputField.MaxLength = LongestMessage;
        // Submitting the field and pressing the button below run the same method, so both ways of
        // sending behave alike.
        window.InputField.Submitted += window.OnSendMessage;
        bg.AddButton("发送", window.OnSendMessage, 350, InputY, Tone.Rose, 220, 100).Named("SendMsgButton");
    }

    [Sample(UI_ChatWindow.Name)]
    public static void Sample() =>
        PanelHelper
            .Instance()
            .ShowPanelForCanvas(
                UI_ChatWindow.Name,
                onShown: panel =>
                {
                    // The messages go straight to the window once it is shown, without ChatHelper,
                    // so the sample shows both bubble sides without a log-in.
                    var window = panel.Get<UI_ChatWindow>();
                    window.addChatMessage("大家好呀，今天的舞会主题是什么？", "草莓小圆舞", isSelf: false);
                    window.addChatMessage(
                        "好像是星空！我准备穿那条深蓝色的长裙，配银色的发饰，再加一双亮晶晶的鞋子。",
                        "小茉莉",
                        isSelf: true
                    );
                }
            );

    private static SceneObject AddBubbleRow(SceneObject content, string name, bool isOwn)
    {
        const float startWidth = 64;
        const float startHeight = 110;
        var row = content.AddChild(name);
        row.IsCached = true;
        // Edge comes to 620 / 2 - 16 = 294, which is 16 units inside the list's border.
        var element = row.Add<UI_ChatElement>(bubble => (bubble.IsOwn, bubble.Edge) = (isOwn, ListWidth / 2 - 16));
        var tint = isOwn ? Palette.Blush : Colour.White;
        // Half the starting height, 55, is taken off so that the plate's top edge, not its centre,
        // lies at BubbleTop.
        element.mBubble = row.AddPlate("bubble", 0, UI_ChatElement.BubbleTop - startHeight / 2, startWidth, startHeight)
            .Tinted(tint)
            .Named("bg");
        // Markup stays off because players write this text; a message with tags in it is shown as
        // typed.
        var text = element.mMessage = element
            .mBubble.Owner.AddParagraph("", 0, 0, UI_ChatWindow.TextWidth, startHeight, anchor: Anchor.Left)
            .Named("value_msgText");
        (text.FontSize, text.LineHeight, text.ReadsMarkup, text.Tint) = (
            FontSize,
            UI_ChatWindow.LineHeight,
            false,
            Palette.Ink
        );
        var anchor = isOwn ? Anchor.Right : Anchor.Left;
        element.mName = element
            .mBubble.Owner.AddLabel("", 0, 0, TextStyle.Small.Sized(18), NameWidth, anchor)
            .Named("value_nameText");
        // The name stands over the bubble's outer corner, however the bubble grows.
        var corner = new Vector2(anchor.X, 1);
        // The two offsets always lie NameWidth apart. With anchor.X at 1 they run from -300 to 0,
        // leftwards from the right corner; with 0 they run from 0 to 300.
        var (inner, outer) = (
            new Vector2(-anchor.X * NameWidth, NameLift),
            new Vector2((1 - anchor.X) * NameWidth, NameLift)
        );
        element.mName.AnchorTo(corner, corner, inner, outer);
        element.mName.Tint = isOwn ? Palette.DeepRose : Palette.DeepSky;
        // The row is only a template, so it must not show in the list itself.
        row.Active = false;
        return row;
    }
}
