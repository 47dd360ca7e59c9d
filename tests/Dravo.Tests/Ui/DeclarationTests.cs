/*
 * Holds together the names that tie the game's parts to each other. The first test gathers
 * handlers and static declarations by reflection and matches them both ways, by name and payload,
 * with the small helpers at the end of the class. The second compares panel names with constants
 * on component classes. The third plays a game, sends one wrong message and opens one wrong
 * window, and reads the faults from the log.
 */
using System.Reflection;

namespace Dravo.Tests;

public sealed class DeclarationTests
{
    /// <summary>
    /// Takes in private members too. The queries add DeclaredOnly, so an inherited handler is
    /// listed once, under the class that declares it.
    /// </summary>
    private const BindingFlags Members =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Type[] GameTypes = typeof(GameClient).Assembly.GetTypes();

    [Fact]
    public void Every_declaration_has_a_handler_that_takes_its_payload_and_every_handler_a_declaration()
    {
        // One entry for each mark, so a method with two marks answers to two names; a mark without
        // a name uses the method's own.
        var handlers = GameTypes
            .Where(type => type.IsSubclassOf(typeof(Component)))
            .SelectMany(type => type.GetMethods(Members | BindingFlags.DeclaredOnly))
            .SelectMany(
                method => method.GetCustomAttributes<MessageAttribute>(),
                (method, mark) => (Name: mark.Name ?? method.Name, Method: method)
            )
            .ToList();
        var declarations = GameTypes
            .SelectMany(type => type.GetFields(Members | BindingFlags.DeclaredOnly))
            .Where(field => field.IsStatic && IsDeclaration(field.FieldType))
            .Select(field => (Field: field, Name: NameOf(field.GetValue(null)!), Payload: PayloadOf(field.FieldType)))
            .ToList();

        // An event that the contract declares and that this version never raises is kept, unanswered, for its reason;
        // once something answers it, the reason goes.
        bool IsAnswered((FieldInfo Field, string Name, Type? Payload) declared) =>
            handlers.Exists(handler => handler.Name == declared.Name && Takes(handler.Method, declared.Payload));
        // Equal flags are the wrong ones: neither answered nor kept, or both answered and kept.
        var unanswered = declarations
            .Where(declared => IsAnswered(declared) == declared.Field.IsDefined(typeof(KeptAttribute)))
            .Select(declared => $"{declared.Field.DeclaringType!.Name}.{declared.Field.Name}");
        var undeclared = handlers
            .Where(handler =>
                !declarations.Exists(declared =>
                    declared.Name == handler.Name && Takes(handler.Method, declared.Payload)
                )
            )
            .Select(handler => $"{handler.Method.DeclaringType!.Name}.{handler.Method.Name}");

        Assert.Empty(unanswered);
        Assert.Empty(undeclared);
    }

    /// <summary>A panel is bound to the component class of its name, so each panel's name is that class's <c>Name</c>.</summary>
    [Fact]
    public void Every_panel_is_named_by_its_component_as_by_its_member_of_the_bundle_names()
    {
        // GetRawConstantValue throws on a field that is not a constant, so each public field here
        // must be a const string. Names without a layout drop out.
        var panels = typeof(BundlesNameConfig)
            .GetFields()
            .Select(field => (string)field.GetRawConstantValue()!)
            .Where(name => GameClient.Layouts.Find(name) is not null)
            .ToList();
        var components = GameTypes.Where(type => type.IsSubclassOf(typeof(Component))).ToList();

        // A missing class or a missing public Name becomes null and fails the comparison, which
        // reports the panel instead of throwing.
        Assert.All(
            panels,
            name =>
                Assert.Equal(name, components.Find(type => type.Name == name)?.GetField("Name")?.GetRawConstantValue())
        );
    }

    [Fact]
    public void A_misspelt_message_or_window_is_a_fault_that_says_where_it_went()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        const string Message = "No component handles the message \"Rest\", sent to ";
        // Names this source file, so renaming the file breaks the test; the line number after the
        // colon is left open.
        const string Window = "There is no window \"Panel-MallWindw\", opened at DeclarationTests.cs:";
        game.ExpectFault(Message);
        game.ExpectFault(Window);

        // Assert.Collection below wants exactly these two faults in this order.
        Game.Ui.Windows.Find(WorldMap.Name)!.Send("Rest");
        Game.Ui.Windows.Open("Panel-MallWindw");
        game.Step();

        var faults = game.Log.Where(entry => entry.Level == LogLevel.Fault).Select(entry => entry.Text).ToList();
        Assert.Collection(
            faults,
            fault => Assert.StartsWith(Message, fault),
            fault => Assert.StartsWith(Window, fault)
        );
        Assert.EndsWith($"/{WorldMap.Name}.", faults[0]);
    }

    private static bool IsDeclaration(Type type) =>
        type == typeof(Message) || type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Message<>);

    private static Type? PayloadOf(Type declaration) =>
        declaration.IsGenericType ? declaration.GenericTypeArguments[0] : null;

    private static string NameOf(object declaration) => declaration.ToString()!;

    /// <summary>Whether the handler takes what the declaration carries, as the engine's lossless conversions allow.</summary>
    private static bool Takes(MethodInfo handler, Type? payload)
    {
        // Only a single parameter is compared; a method without parameters ignores what is sent.
        if (handler.GetParameters() is not [var parameter])
            return true;
        // With nothing sent, the parameter must be able to fall back on its default.
        if (payload is null)
            return parameter.HasDefaultValue;
        var wanted = parameter.ParameterType;
        // An int payload fits a float parameter through the second clause, but a float payload
        // does not fit an int.
        return wanted.IsAssignableFrom(payload)
            || (payload == typeof(int) || payload.IsEnum)
                && (wanted == typeof(float) || wanted == typeof(int) || wanted.IsEnum);
    }
}
