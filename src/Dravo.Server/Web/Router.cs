/*
 * Decides who answers a web request. Find does not answer: it returns a Route whose Answer
 * delegate does the work later, so that WebListener can first count the request, plan a fault, or
 * wait for its turn. Game requests are described by their envelope and go to GameEndpoint; the
 * other paths go through AnswerSafely to the page or file that Answer picks.
 */
using System.Net;
using Dravo.Server.Accounts;
using Dravo.Server.Data;
using Dravo.Server.Net;
using Dravo.Server.Shell;
using Dravo.Server.Store;

namespace Dravo.Server.Web;

/// <param name="Name">The command number of a game request, else the file name.</param>
/// <param name="IsSlow">Whether answering takes long work for the processor, such as hashing a password.</param>
/// <param name="Ready">What to wait for before answering, if anything.</param>
internal sealed record Route(
    string Name,
    Func<WebReply> Answer,
    int? Command = null,
    bool IsSlow = false,
    Func<Task>? Ready = null
);

internal sealed class Router(World world)
{
    public const string Identity = "Dravo local server";

    private readonly GameEndpoint game = new(world);
    private readonly ContentHost content = new(world.Options);
    private readonly PlayTimeService playTime = new(world);
    private readonly PaymentService payments = new(world);

    public Route Find(WebRequest request)
    {
        // The name is only the last part of the path, so equally named files in different folders
        // share one request count and one planned fault.
        if (request.Path != Paths.Game)
            return new Route(Path.GetFileName(request.Path), () => AnswerSafely(request));

        var envelope = Envelope.Read(request);
        // An unreadable envelope is refused under command 0. Its Route keeps a null Command, so
        // Faults.Otherwise is not asked about it, though a fault planned for "game.php" still
        // applies.
        return envelope is null
            ? new Route(Paths.Game, () => GameEndpoint.Refuse(0, Notice.ENotice_err_msg_illegal))
            : new Route(
                envelope.Command.ToString(),
                () => game.Answer(envelope),
                envelope.Command,
                GameEndpoint.IsSlow(envelope),
                game.ReadinessOf(envelope)
            );
    }

    /// <summary>
    /// Turns exceptions from a page into a reply, after reporting them to OnError. A full disk gets
    /// a JSON refusal with status 200, which the client can read and show; anything else becomes a
    /// plain 500.
    /// </summary>
    private WebReply AnswerSafely(WebRequest request)
    {
        try
        {
            return Answer(request);
        }
        catch (DiskFullException e)
        {
            world.Options.OnError(e);
            return Unstored;
        }
        catch (Exception e)
        {
            world.Options.OnError(e);
            return WebReply.Error(HttpStatusCode.InternalServerError);
        }
    }

    /// <summary>A refusal in the words of every page: the channel's log-in reads "errmsg", the others "msg".</summary>
    private static WebReply Unstored =>
        WebReply.Json(
            new
            {
                code = -1,
                msg = DiskFullException.Told,
                err = 1,
                errmsg = DiskFullException.Told,
            }
        );

    /// <summary>
    /// Paths must match exactly, case included. Whatever matches none of them is looked up as a
    /// file.
    /// </summary>
    private WebReply Answer(WebRequest request) =>
        request.Path switch
        {
            Paths.Identity => WebReply.Text(Identity),
            Paths.Config => content.ServerList(request.ServerAddress),
            Paths.ChannelLogIn => ChannelAccount.LogIn(request, world),
            Paths.VerifySession => ChannelAccount.VerifySession(request, world),
            Paths.PlayTime => playTime.Report(request),
            Paths.PlayTimePayment => playTime.CheckPayment(request),
            Paths.PlayTimeWarning => playTime.Warning(request),
            Paths.FileOrder => payments.FileOrder(request),
            Paths.VerifyReceipt => payments.VerifyReceipt(request),
            Paths.VerifyPurchase => payments.VerifyPurchase(request),
            Paths.QueryOrder => payments.QueryOrder(request),
            _ => content.File(request.Path),
        };
}
