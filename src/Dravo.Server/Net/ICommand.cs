namespace Dravo.Server;

/// <summary>One command of the game server; see <see cref="Command{TRequest}"/>.</summary>
internal interface ICommand
{
    int Id { get; }

    /// <summary>Keys that the client reads even from a refusal.</summary>
    object RefusalData { get; }

    /// <summary>Runs inside the request's transaction and returns the data of the reply.</summary>
    /// <exception cref="Refusal">Undoes all that the command has done so far.</exception>
    object Run(Call call);
}
