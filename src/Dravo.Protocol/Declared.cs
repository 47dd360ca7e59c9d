using System.Collections.Frozen;

namespace Dravo.Protocol;

/// <summary>What a request's record declares, without the record.</summary>
public sealed record Declaration(Type Request, Type Reply, int Op, int Command, Traits Traits);

/// <summary>Every request of the protocol, found by its type. Two requests of one command do not start.</summary>
public static class Declared
{
    public static FrozenDictionary<int, Declaration> Requests { get; } =
        typeof(Request)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Request)) && !type.IsAbstract)
            .Select(type => Describe((Request)Activator.CreateInstance(type)!))
            .ToFrozenDictionary(declaration => declaration.Command);

    public static int Command<T>()
        where T : Request, new() => Of<T>.Command;

    /// <summary>The traits of a command; none for one that is not declared.</summary>
    public static Traits TraitsOf(int command) => Requests.GetValueOrDefault(command)?.Traits ?? Traits.None;

    private static Declaration Describe(Request request) =>
        new(request.GetType(), request.ReplyType, request.op, request.Command, request.Traits);

    private static class Of<T>
        where T : Request, new()
    {
        public static readonly int Command = new T().Command;
    }
}
