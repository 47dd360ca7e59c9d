using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Social;

/// <summary>
/// The world chat: speech bubbles, hers on the right and others' on the left, with banned words starred. What she
/// sends is shown on her own screen only. Rows stay for as long as the window lives.
/// </summary>
public sealed class UI_ChatWindow : GameBehavior
{
    public const string Name = "UI_ChatWindow";

    /// <summary>The height of the view and the margin under the last row, in the units of the list.</summary>
    public const float VisibleHeight = 765;

    private const float BottomMargin = 50;
    private const float HistoryDelay = 0.2f;
    private const float DuplicateSeconds = 1;

    /// <summary>A line of a message, and the room around the lines inside its bubble, in the units of the list.</summary>
    public const float LineHeight = 22;

    private const float BubbleMargin = 14;
    private const float RowGap = 16;
    private const float BubblePadding = 2 * UI_ChatElement.TextInset;
    private const float NarrowestBubble = 64;
    private const float WidestBubble = 520;

    /// <summary>The width within which a message's lines wrap, inside the widest bubble.</summary>
    public const float TextWidth = WidestBubble - BubblePadding;

    private HalveksoftIMChatMasegInfo? lastMessgInfo;
    private float lastMessgTime;

    public ScrollView mScrollRect { get; set; } = null!;
    public SceneObject mElementContent { get; set; } = null!;
    public SceneObject prefab_other { get; set; } = null!;
    public SceneObject prefab_my { get; set; } = null!;
    public TextField InputField { get; set; } = null!;

    /// <summary>The content's height after the last row was laid out.</summary>
    public float starY { get; private set; }

    public void OnSendMessage()
    {
        var text = InputField.Text;
        if (text.Length == 0)
            return;
        var player = PlayerHelper.InStance;
        OnReceive_World_MessageCallBack(
            new HalveksoftIMChatMasegInfo
            {
                userId = player.mUID,
                messageBody = text,
                ext = ChatHelper.WorldExt(player.mUID, player.mName),
                nickname = player.mName,
                messageType = HalveksoftIMChatMasegInfo.TextType,
                tageUserID = player.mUID,
                isself = true,
            }
        );
        InputField.Text = "";
    }

    public void OnClicked_CloseWindow()
    {
        EventDispatcher.DispatchEvent(EventNames.CloseChat, null);
        PanelHelper.Instance().ClosePanel(Name);
    }

    /// <summary>A repeat of the last message within a second is dropped, once.</summary>
    [Message(nameof(ThridDelegateHelper.TriggeReceiveWorldMessageEvent))]
    public void OnReceive_World_MessageCallBack(HalveksoftIMChatMasegInfo message)
    {
        if (
            lastMessgInfo is { } last
            && last.messageBody == message.messageBody
            && last.nickname == message.nickname
            && Now < lastMessgTime + DuplicateSeconds
        )
        {
            lastMessgInfo = null;
            return;
        }
        (lastMessgInfo, lastMessgTime) = (message, Now);
        if (HalveksoftIMChatMaseg_ExpandInfo.Parse(message.ext) is not { chatType: { } type } ext)
            return;
        if (!type.Contains(ChatHelper.Chat_WorldWild))
            return;
        var nickname = string.IsNullOrEmpty(ext.nickname) ? message.nickname : ext.nickname;
        addChatMessage(WordsFilter.Filter(message.messageBody), nickname, IsOwn(message, ext));
    }

    /// <summary>The sender writes the ext's uid herself, so the chat layer must also say that the message is hers.</summary>
    public static bool IsOwn(HalveksoftIMChatMasegInfo message, HalveksoftIMChatMaseg_ExpandInfo ext) =>
        ext.uid == PlayerHelper.InStance.mUID
        && (message.isself || message.userId == ChatHelper.Instance.getReceive_ChatPlatformUID);

    public void addChatMessage(string messageBody, string nickName, bool isSelf)
    {
        var row = (isSelf ? prefab_my : prefab_other).Copy(mElementContent);
        (row.Name, row.LocalPosition, row.Active) = ("meaage_", Vector3.Zero, true);
        var bubble = row.Get<UI_ChatElement>();
        bubble.mMessage.Text = messageBody;
        bubble.mName.Text = nickName;
        ReSizeScrollViewContent(row);
        var wanted = bubble.mMessage.PreferredSize;
        var (bubbleHeight, rowHeight) = HeightsFor(wanted.Y);
        bubble.Fit(Math.Clamp(wanted.X + BubblePadding, NarrowestBubble, WidestBubble), bubbleHeight, rowHeight);
    }

    /// <summary>
    /// The bubble and row heights for a text's height: the bubble holds its lines with a margin above and below, and
    /// the row the sender's name over the bubble and a gap before the next name.
    /// </summary>
    public static (float Bubble, float Row) HeightsFor(float textHeight)
    {
        var lines = Math.Max(1, (int)MathF.Round(textHeight / LineHeight));
        var bubble = lines * LineHeight + 2 * BubbleMargin;
        return (bubble, -UI_ChatElement.BubbleTop + bubble + RowGap);
    }

    /// <summary>Places the new row under the others and keeps the newest rows in view.</summary>
    public void ReSizeScrollViewContent(SceneObject row)
    {
        var sum = 0f;
        foreach (var child in mElementContent.Children.Where(child => child.Active))
        {
            if (child == row)
                child.LocalPosition = new Vector3(0, -sum, 0);
            sum += child.Find<UI_ChatElement>()?.Height ?? 0;
        }
        starY = sum + BottomMargin;
        mScrollRect.ContentSize = mScrollRect.ContentSize with { Y = starY };
        if (starY > VisibleHeight)
            mScrollRect.Offset = starY - VisibleHeight;
    }

    public void ResetWindow() => ChatHelper.Instance.getChannelHistoryMsg(ChatHelper.Chat_WorldWild);

    /// <summary>The view follows the rows itself, so nothing else listens to its scrolling.</summary>
    protected override void OnCreated() => mScrollRect.RemoveAllValueChangedListeners();

    protected override void registListeners() => After(HistoryDelay, ResetWindow);

    protected override void distroyListeners() => Cancel();
}

/// <summary>One row of the chat: a sender's name over her bubble.</summary>
public sealed class UI_ChatElement : Component
{
    /// <summary>The room the row takes in the list.</summary>
    public float Height { get; set; } = 120;

    /// <summary>Her own rows grow leftwards from the right edge, others' rightwards from the left.</summary>
    public bool IsOwn { get; set; }

    /// <summary>The half width of the list, where bubbles start.</summary>
    public float Edge { get; set; }

    public Picture mBubble { get; set; } = null!;
    public Label mMessage { get; set; } = null!;
    public Label mName { get; set; } = null!;

    /// <summary>The bubble's top under the name.</summary>
    public const float BubbleTop = -34;

    /// <summary>The room between the bubble's left edge and its lines, which start there as a letter's do.</summary>
    public const float TextInset = 26;

    /// <summary>Sizes the bubble from the list's edge; the name keeps to its outer corner by itself.</summary>
    public void Fit(float width, float bubbleHeight, float rowHeight)
    {
        var side = IsOwn ? 1 : -1;
        mBubble.Size = new Vector2(width, bubbleHeight);
        mBubble.Owner.LocalPosition = new Vector3(side * (Edge - width / 2), BubbleTop - bubbleHeight / 2, 0);
        mMessage.Size = mMessage.Size with { Y = bubbleHeight };
        mMessage.Owner.LocalPosition = new Vector3(TextInset - width / 2, 0, 0);
        Height = rowHeight;
    }
}
