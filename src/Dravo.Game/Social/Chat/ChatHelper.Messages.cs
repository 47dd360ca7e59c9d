/*
 * Sends world, guild and friend text through the chat layer and sorts what comes back into game
 * events. A send packs the sender's details and a chatType into the ext string through Sender.Ext.
 * SdkMasegCallBack, which OnAwake hooks up, parses that ext again and picks the event from its
 * chatType. The kinds written by the sends and the cases of that switch therefore have to change
 * together.
 */
using Dravo.Game.Shell;

namespace Dravo.Game.Social;

public sealed partial class ChatHelper
{
    /// <summary>
    /// With guild id 42 a message's chatType is "Guild_42". The receiving switch matches on this
    /// prefix, so the bare channel name "Guild" does not count as a guild message.
    /// </summary>
    private const string GuildTypePrefix = Chat_GuildWild + "_";

    /// <summary>A negative count reaches back from the newest message.</summary>
    private const int HistoryCount = -20;

    [Kept(KeptFor.ChatService)]
    public void SendWorldTextMessage(
        string msg,
        string fromUId,
        string fromNickName,
        string fromImage,
        string fromImageBorder
    )
    {
        var from = new Sender(fromUId, fromNickName, fromImage, fromImageBorder);
        Service.SendChannelTextMessage(Chat_WorldWild, msg, from.Ext(Chat_WorldWild));
    }

    [Kept(KeptFor.ChatService)]
    public void SendGuildTextMessage(
        string msg,
        string guildId,
        string fromUId,
        string fromNickName,
        string fromImage,
        string fromImageBorder
    )
    {
        // The guild id travels only in the chatType. The channel is the one "Guild" channel that
        // the log-in names, whichever guild is meant.
        var from = new Sender(fromUId, fromNickName, fromImage, fromImageBorder);
        Service.SendChannelTextMessage(Chat_GuildWild, msg, from.Ext(GuildTypePrefix + guildId));
    }

    [Kept(KeptFor.ChatService)]
    public void SendTextMessageToFriend(
        string toFriendUId,
        string zoneId,
        string msg,
        string fromUId,
        string fromNickName,
        string fromImage,
        string fromImageBorder
    )
    {
        // The address has the same "uid,server" form that log-in builds for the player, so friend
        // 9 in zone 1 is "9,1". The ext keeps the bare uid under "receiver".
        var from = new Sender(fromUId, fromNickName, fromImage, fromImageBorder);
        Service.SendTextMessage($"{toFriendUId},{zoneId}", msg, from.Ext(Chat_FriendWild, "receiver", toFriendUId));
    }

    [Kept(KeptFor.ChatService)]
    public void QueryFriendHistoryMessage(string toFriendUId, string zoneId) =>
        Service.GetCloudHistoryMsg($"{toFriendUId},{zoneId}", ChatAppID, index: 0, HistoryCount);

    /// <summary>What a world message from this player carries along, as the send would write it.</summary>
    public static string WorldExt(string fromUId, string fromNickName) =>
        new Sender(fromUId, fromNickName, "", "0").Ext(Chat_WorldWild);

    /// <summary>
    /// Count and index are both ints and stand in the opposite order in GetCloudHistoryMsg. Naming
    /// the index lets the compiler catch a mix-up.
    /// </summary>
    public void getChannelHistoryMsg(string wildcard) => Service.GetChannelHistoryMsg(wildcard, HistoryCount, index: 0);

    private static void SdkMasegCallBack(HalveksoftIMChatMasegInfo message)
    {
        // An ext that does not parse, or has no chatType, gives null here; null matches no case,
        // not even the type pattern, so the message is dropped without an event.
        switch (HalveksoftIMChatMaseg_ExpandInfo.Parse(message.ext)?.chatType)
        {
            case Chat_WorldWild:
                ThridDelegateHelper.Raise(ThridDelegateHelper.TriggeReceiveWorldMessageEvent, message);
                break;
            case Chat_FriendWild:
                ThridDelegateHelper.Raise(ThridDelegateHelper.TriggeReceiveFriendMessageEvent, message);
                break;
            case { } type when type.StartsWith(GuildTypePrefix):
                ThridDelegateHelper.Raise(ThridDelegateHelper.TriggeReceiveGuildMessageEvent, message);
                break;
        }
    }

    /// <summary>No window of this game shows a friend's messages, so the chat only says that one came.</summary>
    [Message(nameof(ThridDelegateHelper.TriggeReceiveFriendMessageEvent))]
    private void OnFriendMessage(HalveksoftIMChatMasegInfo message) =>
        LogHelper.LogError("p2P!!!!!!!!!!!!!!!!!!!!!!!!!!");

    /// <summary>Nor a guild's, for there are no guilds yet.</summary>
    [Message(nameof(ThridDelegateHelper.TriggeReceiveGuildMessageEvent))]
    private void OnGuildMessage(HalveksoftIMChatMasegInfo message) => LogHelper.Log($"公会消息:{message.wildcard}");

    private sealed record Sender(string Uid, string Name, string Image, string Border)
    {
        /// <param name="more">Further keys and values in turn.</param>
        public string Ext(string chatType, params string[] more)
        {
            // Stamped in Unix seconds when the ext is built, not when the message is delivered.
            var now = $"{App.Clock.UtcNow.ToUnixTimeSeconds()}";
            string[] who = ["nickname", Name, "uid", Uid, "img", Image, "imgBorder", Border];
            return StatusEvent.MosaicStatusValue([.. who, "ts", now, "chatType", chatType, .. more]);
        }
    }
}
