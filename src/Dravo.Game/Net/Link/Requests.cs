using Dravo.Game.Shell;

namespace Dravo.Game.Net;

/// <summary>
/// The usual ways to send a request, and the one rule of their callbacks: an <c>apply</c> runs only on success, a
/// <c>cb</c> whatever the result, after the <c>apply</c>. A helper that hands a caller's callback on names it for the rule
/// it keeps. No callback runs when the transport fails.
/// </summary>
public static class Requests
{
    /// <summary>Sends under the busy mask, applies a success, and shows the notice of any other result.</summary>
    public static void Ask(this Request request, Action<Reply> apply) => request.Post(cb: Reply.OnSuccess(apply));

    /// <summary>Sends under the busy mask, applies a success, then calls back whatever the result.</summary>
    public static void Post(this Request request, Action<Reply>? apply = null, Action<Reply>? cb = null) =>
        GameHttpHelper.InStance.Post(request, Common.nDefaultNetTimeOutTime, Both(apply, cb));

    /// <summary>Like <see cref="Post"/>, but leaves the screen free.</summary>
    public static void PostLit(this Request request, Action<Reply>? apply = null, Action<Reply>? cb = null) =>
        GameHttpHelper.InStance.PostLit(request, Common.nDefaultNetTimeOutTime, Both(apply, cb));

    private static Action<Reply> Both(Action<Reply>? apply, Action<Reply>? cb) =>
        reply =>
        {
            if (reply.Ok)
                apply?.Invoke(reply);
            cb?.Invoke(reply);
        };
}
