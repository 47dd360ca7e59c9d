namespace Dravo.Server.Net;

/// <summary>
/// The command that carries out the request of its type, whose declaration gives its number. To add one, write such a
/// class: it is found by its type.
/// </summary>
internal abstract class Command<TRequest> : ICommand
    where TRequest : Request, new()
{
    public int Id => Declared.Command<TRequest>();

    public virtual Access Access => Access.Owner;

    public virtual object RefusalData => new { };

    public object Run(Call call) => Run(call, call.Read<TRequest>());

    /// <inheritdoc cref="ICommand.Run"/>
    protected abstract object Run(Call call, TRequest request);
}

/// <summary>A command whose answer is the reply record that its request declares.</summary>
internal abstract class Command<TRequest, TReply> : Command<TRequest>
    where TRequest : Request<TReply>, new()
    where TReply : GameAssumpsit
{
    protected sealed override object Run(Call call, TRequest request) => Answer(call, request);

    /// <inheritdoc cref="ICommand.Run"/>
    protected abstract TReply Answer(Call call, TRequest request);
}
