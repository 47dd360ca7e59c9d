/*
 * Checks how ChatHelper builds, routes and receives messages, and when it logs the player in. A
 * Listener added in the constructor records what arrives together with its kind, and a sent
 * message is heard twice: her own copy, then the echo. The login tests report errors through the
 * service's status callback or start a whole game.
 */
namespace Dravo.Tests;

public sealed class ChatTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the stage exists before ChatHelper.Instance is
    /// read.
    /// </summary>
    private readonly TestStage stage = new();
    private readonly List<(string Kind, HalveksoftIMChatMasegInfo Message)> heard;
    private readonly ChatHelper chat = ChatHelper.Instance;

    public ChatTests() => heard = new SceneObject("Listener").Add<Listener>().Heard;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_world_message_arrives_as_her_own_copy_and_then_as_the_echo()
    {
        chat.SendWorldTextMessage("你好", "42", "安\"妮", "", "0");

        var (own, echo) = (heard[0].Message, heard[1].Message);
        Assert.Equal((true, "World", "你好"), (own.isself, own.wildcard, own.messageBody));
        // The echo may differ from her own copy in isself alone.
        Assert.Equal(own with { isself = false }, echo);
        Assert.Equal(
            """{"nickname":"安\"妮","uid":"42","img":"","imgBorder":"0","ts":"1772503200","chatType":"World"}""",
            own.ext
        );
    }

    [Fact]
    public void Messages_are_routed_by_their_chat_type_whatever_the_sender_is_called()
    {
        // The senders' names contain other chat types, so routing that searched the ext for a word
        // would go wrong.
        chat.SendWorldTextMessage("a", "42", "Guild Friend", "", "0");
        chat.SendGuildTextMessage("b", "7", "42", "World", "", "0");
        chat.SendTextMessageToFriend("43", "2", "c", "42", "World Guild", "", "0");
        // A bare word, an empty text, an array and a numeric chatType: none names a chat type, so
        // all four messages must be dropped without an exception.
        foreach (var ext in (string[])["World", "", "[\"World\"]", """{"chatType":5}"""])
            HalveksoftIMChatInstance.Instance.SendChannelTextMessage("World", "dropped", ext);

        Assert.Equal(["world", "world", "guild", "guild", "friend", "friend"], heard.Select(entry => entry.Kind));
        // Friend 43 on server 2 becomes "43,2": the target of her own copy and the sender of the
        // echo.
        Assert.Equal(("43,2", "43,2"), (heard[4].Message.tageUserID, heard[5].Message.userId));
    }

    [Fact]
    public void She_is_logged_in_only_after_initialisation_and_again_after_a_time_out()
    {
        // Raised before InitChatSDK, this must log nobody in, and it is not made up for later.
        ThridDelegateHelper.Raise(ThridDelegateHelper.TriggerLogInChatEvent);
        Assert.Equal("", chat.getProvided_ChatPlatformUID);

        chat.InitChatSDK();
        // A time-out counts only under the action "login"; the same kind of reason for "send" must
        // change nothing.
        ReportError("send", "login timeout");
        Assert.Equal("", chat.getProvided_ChatPlatformUID);

        ReportError("login", "the login timeout has passed");
        Assert.EndsWith(",1", chat.getProvided_ChatPlatformUID);

        static void ReportError(string action, string reason) =>
            HalveksoftIMChatInstance.Instance.chatStatusCallback!(
                new StatusEvent(StatusEvent.ErrResults, StatusEvent.MosaicStatusValue("action", action, "msg", reason))
            );
    }

    [Fact]
    public void Entering_the_game_logs_her_into_the_chat()
    {
        using var game = TestGame.AtHub(Players.Veteran);

        var service = HalveksoftIMChatInstance.Instance;
        Assert.Equal(($"{game.Uid},1", Players.Name), (service.userID, service.userName));
    }

    [Fact]
    public void A_status_with_broken_parameters_answers_the_not_found_text()
    {
        // Three arguments make no key and value pairs. Two log lines are expected at once, and a
        // later lookup answers a text naming the key instead of throwing.
        var status = new StatusEvent(StatusEvent.SendSucceed, StatusEvent.MosaicStatusValue("msg", "好", "odd"));

        Assert.True(stage.Logged("执行：参数个数有错误") && stage.Logged("无法解析JSon"));
        Assert.Equal("无法在返回参数中找到msg的值", status.GetVauleByKey("msg"));
    }

    /// <summary>Hears the three kinds of message as a window that shows them would.</summary>
    private sealed class Listener : Component
    {
        public List<(string Kind, HalveksoftIMChatMasegInfo Message)> Heard { get; } = [];

        /// <summary>
        /// Reached through the name in the attribute, not by a direct call.
        /// </summary>
        [Message(nameof(ThridDelegateHelper.TriggeReceiveWorldMessageEvent))]
        private void World(HalveksoftIMChatMasegInfo message) => Heard.Add(("world", message));

        [Message(nameof(ThridDelegateHelper.TriggeReceiveGuildMessageEvent))]
        private void Guild(HalveksoftIMChatMasegInfo message) => Heard.Add(("guild", message));

        [Message(nameof(ThridDelegateHelper.TriggeReceiveFriendMessageEvent))]
        private void Friend(HalveksoftIMChatMasegInfo message) => Heard.Add(("friend", message));
    }
}
