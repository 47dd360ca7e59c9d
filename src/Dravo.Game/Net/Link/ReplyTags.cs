using System.Text.Json.Nodes;

namespace Dravo.Game.Net;

/// <summary>
/// What the request layer does when a reply carries a tag, such as "payitems" for paid items that wait: the feature
/// that answers a tag registers it, and the layer knows no feature.
/// </summary>
public sealed class ReplyTags
{
    private readonly Dictionary<string, Action> byTag = [];

    /// <summary>Registers, or replaces, what a reply tagged <paramref name="tag"/> sets off, whatever the tag's value.</summary>
    public static void On(string tag, Action handle) => App.Shared<ReplyTags>().byTag[tag] = handle;

    internal static void Read(Reply reply)
    {
        if (!reply.Has("tag") || reply["tag"].Node is not JsonObject tags)
            return;
        foreach (var (tag, handle) in App.Shared<ReplyTags>().byTag)
            if (tags.ContainsKey(tag))
                handle();
    }
}
