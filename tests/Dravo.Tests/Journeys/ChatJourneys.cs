/*
 * Drives the world chat of a running game and checks the rows it shows. Lines come in three ways:
 * typed and sent as a player would, handed to the window's receive callback, or added directly
 * with addChatMessage. Each test starts at the hub and goes through OpenChat, because the window's
 * component can be looked up only once it is open. The tests then read the active children of
 * mElementContent, in order, as the lines on show.
 */
namespace Dravo.Tests;

public sealed class ChatJourneys
{
    private const string Window = UI_ChatWindow.Name;

    [Fact]
    public void She_writes_in_the_world_chat_with_banned_words_starred_and_finds_her_lines_after_reopening()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        const string banned = "笨蛋";
        OpenChat(game);
        Say(game, $"你好{banned}呀");
        // One star replaces each banned character, so the two of 笨蛋 give 你好**呀.
        game.WaitFor($"你好{new string('*', banned.Length)}呀");

        // Ten more lines make the list taller than the window, which the scroll check below
        // depends on.
        for (var line = 1; line <= 10; line++)
            Say(game, $"第{line}句：今天也要穿得漂漂亮亮的");
        var chat = game.Run.Scenes.Find(Window)!.Get<UI_ChatWindow>();
        Assert.True(chat.starY > UI_ChatWindow.VisibleHeight);
        // The list must have scrolled to its end by itself: the offset equals the part of starY
        // that exceeds the visible height, to within 1.
        Assert.Equal(chat.starY - UI_ChatWindow.VisibleHeight, chat.mScrollRect.Offset, 1f);
        game.WaitFor("第10句：今天也要穿得漂漂亮亮的");
        game.Screenshot(Window);

        game.Click($"{Window}/Panel/bg/CloseButton");
        game.Click("好友");
        game.WaitFor("好友数量：12/50");
        game.Click($"{UI_FriendWindow.Name}/Panel/bg/CloseButton");

        OpenChat(game);
        // The starred line and the ten numbered ones make 11.
        Assert.Equal(11, chat.mElementContent.Children.Count(row => row.Active));
    }

    [Fact]
    public void Only_her_own_lines_go_on_her_side_and_guild_lines_and_quick_repeats_stay_out_of_the_world_chat()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        OpenChat(game);
        var chat = game.Run.Scenes.Find(Window)!.Get<UI_ChatWindow>();
        var me = PlayerHelper.InStance.mUID;
        // The ext is built from her own uid even for a peer's message, so the first line below
        // claims to be hers and must still land on the other side. The type is changed by
        // replacing the quoted word World in the text, which works only while WorldExt writes it
        // in exactly that form.
        HalveksoftIMChatMasegInfo From(string uid, string text, string type = "World", bool isSelf = false) =>
            new()
            {
                userId = uid,
                messageBody = text,
                nickname = "某人",
                ext = ChatHelper.WorldExt(me, "冒名者").Replace("\"World\"", $"\"{type}\""),
                isself = isSelf,
            };

        chat.OnReceive_World_MessageCallBack(From("peer_1", "我是你哦"));
        chat.OnReceive_World_MessageCallBack(From("peer_1", "公会的话", "Guild_7"));
        // Three equal lines arrive with no frame between them, and the expected rows hold two.
        chat.OnReceive_World_MessageCallBack(From(me, "真的是我", isSelf: true));
        chat.OnReceive_World_MessageCallBack(From(me, "真的是我", isSelf: true));
        chat.OnReceive_World_MessageCallBack(From(me, "真的是我", isSelf: true));

        var rows = chat.mElementContent.Children.Where(row => row.Active).Select(row => row.Get<UI_ChatElement>());
        Assert.Equal(
            [("我是你哦", false), ("真的是我", true), ("真的是我", true)],
            rows.Select(row => (row.mMessage.Text, row.IsOwn))
        );
    }

    [Fact]
    public void A_bubble_holds_its_lines_with_room_to_spare_and_the_next_name_stands_clear_of_it()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        OpenChat(game);
        var chat = game.Run.Scenes.Find(Window)!.Get<UI_ChatWindow>();
        const string sentence = "今天的舞会穿什么好呢？";
        // Gives 1, 3, 5, 7 and 9 sentences of 11 characters, so 11 to 99 characters, with the last
        // argument true for 1, 5 and 9.
        for (var sentences = 1; sentences <= 9; sentences += 2)
            chat.addChatMessage(
                string.Concat(Enumerable.Repeat(sentence, sentences)),
                "草莓小圆舞",
                sentences % 4 == 1
            );
        game.Wait(0.5f);
        game.Screenshot($"{Window}-long");

        var rows = chat.mElementContent.Children.Where(row => row.Active).Select(row => row.Get<UI_ChatElement>());
        // Dividing the height by 22 and rounding gives the number of text lines, so 66 counts as
        // three.
        Assert.Equal([1, 2, 3, 4, 5], rows.Select(row => (int)MathF.Round(row.mMessage.PreferredSize.Y / 22)));
        Assert.All(
            rows,
            row =>
            {
                Assert.True(row.mBubble.Size.Y >= row.mMessage.PreferredSize.Y + 20, $"{row.mBubble.Size.Y}");
                // BubbleTop is negated to give the bubble's distance below the row's top; adding
                // its height and 10 keeps the next row's name off it.
                Assert.True(row.Height >= -UI_ChatElement.BubbleTop + row.mBubble.Size.Y + 10, $"{row.Height}");
                // Its lines start at the bubble's left, as a letter's do, and keep clear of both sides.
                var (left, half) = (row.mMessage.Owner.LocalPosition.X, row.mBubble.Size.X / 2);
                // For a bubble 200 wide the text must lie between -80 and 80.
                Assert.True(left >= 20 - half && left + row.mMessage.TextSize.X <= half - 20, $"{left} {half}");
            }
        );
    }

    [Fact]
    public void Enter_sends_her_line_as_the_button_does_and_pasted_lines_arrive_as_one()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        OpenChat(game);
        game.Type("InputField", "今晚的舞会\n记得穿裙子\n不见不散");
        game.Run.Input.Strike(Key.Enter);
        var chat = game.Run.Scenes.Find(Window)!.Get<UI_ChatWindow>();
        // The emptied field is the sign that the line went out, so the last row is read only after
        // it.
        game.WaitUntil(() => chat.InputField.Text == "", what: "the line sent");
        var rows = chat.mElementContent.Children.Where(row => row.Active).Select(row => row.Get<UI_ChatElement>());
        Assert.Equal("今晚的舞会 记得穿裙子 不见不散", rows.Last().mMessage.Text);
    }

    /// <summary>
    /// Waits half a second beyond the loading time, so callers can look up the window straight
    /// away.
    /// </summary>
    private static void OpenChat(TestGame game)
    {
        game.Click("聊天");
        game.Wait(CommonData.ftLoadingDuration + 0.5f);
    }

    /// <summary>A line repeated within a second is dropped, so each is sent a moment after the last.</summary>
    private static void Say(TestGame game, string text)
    {
        game.Type("InputField", text);
        game.Click("发送");
        game.Wait(1.1f);
    }
}
