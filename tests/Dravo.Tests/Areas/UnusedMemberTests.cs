using System.Reflection;
using Dravo.Desktop;

namespace Dravo.Tests;

/// <summary>
/// Every public method of the game is called by the game or the desktop, or says with <see cref="KeptAttribute"/> why it
/// stays; every request is sent or served. Calls from tests do not count: a member that only a test calls is dead.
/// </summary>
public sealed class UnusedMemberTests
{
    private const BindingFlags OwnPublic =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Methods whose callers are the runtime or the compiler, whatever the game calls.</summary>
    private static readonly HashSet<string> Boilerplate = ["Equals", "GetHashCode", "ToString", "Deconstruct"];

    [Fact]
    public void Every_public_method_of_the_game_is_called_by_it_or_kept_for_a_reason()
    {
        var game = typeof(GameClient).Assembly;
        var used = CodeScan.MembersUsedBy([game, typeof(StaleContent).Assembly]);

        Assert.Empty(Unused(game.GetTypes(), used));

        Assert.Empty(KeptYetCalled(game.GetTypes(), used));
    }

    [Fact]
    public void Every_declared_request_is_sent_by_the_game_or_served_by_the_server()
    {
        var sent = CodeScan.TypesUsedBy(typeof(GameClient).Assembly);
        var served = ProtocolTests.Commands().Select(command => command.Request).ToHashSet();

        var requests = Declared.Requests.Values.Select(request => request.Request).ToList();

        Assert.Equal([], UnsentAndUnserved(requests, sent, served));
        Assert.Empty(
            requests
                .Where(type => type.IsDefined(typeof(KeptAttribute)))
                .Where(type => sent.Contains(type) || served.Contains(type))
                .Select(type => type.Name)
        );
    }

    /// <summary>
    /// A window is opened by its name, which the compiler writes into the code that opens it or builds it into another;
    /// its sample does not count. A constant that stands for it, as a panel's bundle name, counts as a use.
    /// </summary>
    [Fact]
    public void Every_declared_window_is_named_by_some_code_that_may_open_it()
    {
        var game = typeof(GameClient).Assembly;
        var named = CodeScan.TextsWrittenBy(
            CodeScan
                .MethodsOf(game)
                .Where(method =>
                    !method.IsDefined(typeof(LayoutAttribute)) && !method.IsDefined(typeof(SampleAttribute))
                )
        );
        var windows = game.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)))
            .Select(type => type.GetField("Name", BindingFlags.Public | BindingFlags.Static))
            .Where(field => field is { IsLiteral: true } && field.FieldType == typeof(string))
            .ToList();
        var kept = windows.Where(field => field!.IsDefined(typeof(KeptAttribute)));
        var aliases = game.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            .Where(field =>
                field is { IsLiteral: true } && field.FieldType == typeof(string) && !windows.Contains(field)
            )
            .Select(field => (string)field.GetRawConstantValue()!);
        named.UnionWith(aliases);

        Assert.Empty(
            windows
                .Except(kept)
                .Select(field => (string)field!.GetRawConstantValue()!)
                .Where(name => GameClient.Layouts.Find(name) is not null && !named.Contains(name))
                .Order()
        );
        Assert.Empty(
            kept.Where(field => named.Contains((string)field!.GetRawConstantValue()!)).Select(field => field!.Name)
        );
    }

    [Fact]
    public void The_scan_finds_a_method_that_nothing_calls_and_passes_over_one_kept()
    {
        new Fixture().Called();
        var used = CodeScan.MembersUsedBy([typeof(UnusedMemberTests).Assembly]);

        Assert.Equal(["Fixture.NeverCalled"], Unused([typeof(Fixture)], used));
        Assert.Empty(KeptYetCalled([typeof(Fixture)], used));
    }

    [Fact]
    public void The_scan_finds_a_request_that_neither_side_uses_and_passes_over_one_kept()
    {
        Type[] requests = [typeof(UnsentRequest), typeof(KeptForAPeer), typeof(CSAskLogout)];
        HashSet<Type> sent = [typeof(CSAskLogout)];

        Assert.Equal([nameof(UnsentRequest)], UnsentAndUnserved(requests, sent, []));
    }

    /// <summary>A request that the game never sends nor the server serves is dead, unless the contract keeps it.</summary>
    private static List<string> UnsentAndUnserved(
        IEnumerable<Type> requests,
        HashSet<Type> sent,
        HashSet<Type> served
    ) =>
        [
            .. requests
                .Where(type => !sent.Contains(type) && !served.Contains(type))
                .Where(type => !type.IsDefined(typeof(KeptAttribute)))
                .Select(type => type.Name)
                .Order(),
        ];

    /// <summary>A kept method that something has come to call no longer needs its reason.</summary>
    private static List<string> KeptYetCalled(IEnumerable<Type> types, HashSet<(Module, int)> used) =>
        [
            .. types
                .SelectMany(type => type.GetMethods(OwnPublic))
                .Where(method => method.IsDefined(typeof(KeptAttribute)))
                .Where(method => used.Contains((method.Module, method.MetadataToken)))
                .Select(method => $"{method.DeclaringType!.Name}.{method.Name}"),
        ];

    private static List<string> Unused(IEnumerable<Type> types, HashSet<(Module, int)> used) =>
        [
            .. types
                .Where(type => type.IsVisible && !type.IsInterface && !type.IsEnum && !type.Name.Contains('<'))
                .Where(type => !type.IsSubclassOf(typeof(Delegate)))
                .SelectMany(type => type.GetMethods(OwnPublic))
                .Where(IsOwnCallable)
                .Where(method => !used.Contains((method.Module, method.MetadataToken)))
                .Select(method => $"{method.DeclaringType!.Name}.{method.Name}")
                .Distinct()
                .Order(),
        ];

    /// <summary>
    /// A method written to be called by name from the game's own code: not an accessor or operator, not an override
    /// or an interface's, and not one that the engine finds by its attribute (a message handler, a layout, a sample).
    /// </summary>
    private static bool IsOwnCallable(MethodInfo method) =>
        !method.IsSpecialName
        && !method.Name.Contains('<')
        && method.GetBaseDefinition() == method
        && !Boilerplate.Contains(method.Name)
        && !method.IsDefined(typeof(KeptAttribute))
        && !method.IsDefined(typeof(MessageAttribute))
        && !method.IsDefined(typeof(LayoutAttribute))
        && !method.IsDefined(typeof(SampleAttribute))
        && !ImplementsAnInterface(method);

    private static bool ImplementsAnInterface(MethodInfo method) =>
        method
            .DeclaringType!.GetInterfaces()
            .Any(contract => method.DeclaringType.GetInterfaceMap(contract).TargetMethods.Contains(method));

    public sealed class Fixture
    {
        public void Called() { }

        public void NeverCalled() { }

        [Kept(KeptFor.Host)]
        public void KeptForTheHost() { }
    }

    private sealed class UnsentRequest() : Request<AnyReply>(1, 1);

    [Kept(KeptFor.Declared)]
    private sealed class KeptForAPeer() : Request<AnyReply>(2, 2);
}
