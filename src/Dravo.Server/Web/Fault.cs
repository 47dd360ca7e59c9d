using System.Net;
using Dravo.Server.Net;

namespace Dravo.Server.Web;

/// <summary>A way for one request to go wrong. Unless it says otherwise, the request is not carried out.</summary>
public sealed class Fault
{
    private readonly Func<Route, Func<Task>, Task<WebReply>> apply;

    private Fault(Func<Route, Func<Task>, Task<WebReply>> apply) => this.apply = apply;

    private Fault(Func<Route, WebReply> answer)
        : this((route, _) => Task.FromResult(answer(route))) { }

    /// <summary>Waits for <see cref="Faults.Release"/> and is carried out then, unless the client gave up first.</summary>
    public static Fault Stall { get; } =
        new(
            async (route, hold) =>
            {
                await hold();
                return route.Answer();
            }
        );

    /// <summary>Is carried out at once, but its reply waits for <see cref="Faults.Release"/>.</summary>
    public static Fault StallReply { get; } =
        new(
            async (route, hold) =>
            {
                var reply = route.Answer();
                await hold();
                return reply;
            }
        );

    /// <summary>Is carried out, but the connection breaks half-way through the reply.</summary>
    public static Fault Truncated { get; } = new(route => route.Answer());

    public static Fault HttpError { get; } = new(_ => WebReply.Error(HttpStatusCode.InternalServerError));

    /// <summary>The reply is neither Base64, JSON, gzip nor a number.</summary>
    public static Fault Garbled { get; } = Reply("<garbled>");

    /// <summary>The reply is this text, as it stands.</summary>
    public static Fault Reply(string body) => new(_ => WebReply.Text(body));

    /// <summary>A game command is answered with the result code; 1111 goes with a text for the player.</summary>
    public static Fault Refuse(int code, string? log = null) =>
        new(route => GameEndpoint.Refuse(route.Command ?? 0, (Notice)code, log));

    internal Task<WebReply> Apply(Route route, Func<Task> hold) => apply(route, hold);
}
