namespace Dravo.Server.Net;

/// <summary>Who may send a command. Every command but a few that read nothing of anybody's is the caller's own.</summary>
internal enum Access
{
    /// <summary>Only the player whom "oid" names, with a key that her log-in was given.</summary>
    Owner,

    /// <summary>As <see cref="Owner"/>, but a guest who has never logged in is handed her device's key.</summary>
    FirstLogIn,

    /// <summary>Anybody: the command neither reads nor changes a player.</summary>
    Anyone,
}

/// <summary>One command of the game server; see <see cref="Command{TRequest}"/>.</summary>
internal interface ICommand
{
    int Id { get; }

    Access Access { get; }

    /// <summary>Keys that the client reads even from a refusal.</summary>
    object RefusalData { get; }

    /// <summary>Runs inside the request's transaction and returns the data of the reply.</summary>
    /// <exception cref="Refusal">Undoes all that the command has done so far.</exception>
    object Run(Call call);
}

/// <summary>A command with slow work, such as hashing a password, that must not keep other requests waiting.</summary>
internal interface IPreparedCommand : ICommand
{
    /// <summary>Runs before the transaction, outside the saves' lock; <see cref="Call.Prepared"/> holds the result.</summary>
    object? Prepare(World world, Envelope envelope);
}

/// <summary>A command that may have to wait for something else to happen first, as a report for the other side's.</summary>
internal interface IAwaitedCommand : ICommand
{
    /// <summary>Runs before the command, outside the saves' lock, and holds no thread while it waits.</summary>
    Task UntilReady(World world, Envelope envelope);
}
