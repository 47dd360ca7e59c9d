using System.Net;

namespace Dravo.Server;

/// <param name="Name">The command number of a game request, else the file name.</param>
sealed record Route(string Name, Func<WebReply> Answer, int? Command = null);

sealed class Router(World world)
{
    public const string Identity = "Dravo local server";

    private readonly GameEndpoint _game = new(world);
    private readonly ContentHost _content = new(world.Options);
    private readonly PlayTimeService _playTime = new(world);
    private readonly PaymentService _payments = new(world);

    public Route Find(WebRequest request)
    {
        if (request.Path != Paths.Game)
            return new Route(Path.GetFileName(request.Path), () => AnswerSafely(request));

        var envelope = Envelope.Read(request);
        return envelope is null
            ? new Route(Paths.Game, () => GameEndpoint.Refuse(0, ResultCode.IllegalMessage))
            : new Route(envelope.Command.ToString(), () => _game.Answer(envelope), envelope.Command);
    }

    private WebReply AnswerSafely(WebRequest request)
    {
        try
        {
            return Answer(request);
        }
        catch (Exception e)
        {
            world.Options.OnError(e);
            return WebReply.Error(HttpStatusCode.InternalServerError);
        }
    }

    private WebReply Answer(WebRequest request) =>
        request.Path switch
        {
            Paths.Identity => WebReply.Text(Identity),
            Paths.Config => _content.ServerList(request.ServerAddress),
            Paths.ChannelLogIn => ChannelAccount.LogIn(request),
            Paths.VerifySession => ChannelAccount.VerifySession(request),
            Paths.PlayTime => _playTime.Report(request),
            Paths.PlayTimePayment => _playTime.CheckPayment(request),
            Paths.PlayTimeWarning => _playTime.Warning(request),
            Paths.FileOrder => _payments.FileOrder(request),
            Paths.VerifyReceipt => _payments.VerifyReceipt(request),
            Paths.VerifyPurchase => _payments.VerifyPurchase(request),
            Paths.QueryOrder => _payments.QueryOrder(request),
            _ => _content.File(request.Path),
        };
}
