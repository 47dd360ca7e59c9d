using System.Reflection;
using System.Reflection.Emit;

namespace Dravo.Tests;

/// <summary>Reads an assembly's compiled code for the types that it constructs or names as type arguments.</summary>
internal static class CodeScan
{
    private const BindingFlags Everything =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static HashSet<Type> TypesUsedBy(Assembly assembly) =>
        [
            .. assembly
                .GetTypes()
                .SelectMany(type => type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
                .SelectMany(MembersNamedBy)
                .SelectMany(TypesOf),
        ];

    /// <summary>
    /// Whether a type's code calls one of the methods, itself or through any code of its own assembly that it calls,
    /// lambdas included. Calls made through a virtual method are followed only to the method named.
    /// </summary>
    public static bool Reaches(Type type, IReadOnlyCollection<MethodBase> targets)
    {
        var seen = new HashSet<(Module, int)>();
        var waiting = new Stack<MethodBase>(CodeOf(type));
        while (waiting.TryPop(out var method))
        {
            if (targets.Any(target => IsSame(method, target)))
                return true;
            if (method.Module.Assembly != type.Assembly || !seen.Add((method.Module, method.MetadataToken)))
                continue;
            foreach (var called in MembersNamedBy(method).OfType<MethodBase>())
                waiting.Push(called);
        }
        return false;
    }

    private static IEnumerable<MethodBase> CodeOf(Type type) =>
        type.GetMethods(Everything)
            .Concat<MethodBase>(type.GetConstructors(Everything))
            .Concat(type.GetNestedTypes(Everything).SelectMany(CodeOf));

    private static bool IsSame(MethodBase method, MethodBase target) =>
        method.Module == target.Module && method.MetadataToken == target.MetadataToken;

    private static IEnumerable<Type> TypesOf(MemberInfo member) =>
        member switch
        {
            Type type => [type, .. type.GetGenericArguments()],
            MethodBase method =>
            [
                method.DeclaringType!,
                .. method.DeclaringType!.GetGenericArguments(),
                .. method.IsGenericMethod ? method.GetGenericArguments() : [],
            ],
            _ => [],
        };

    private static IEnumerable<MemberInfo> MembersNamedBy(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length; )
        {
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var opcode = Codes[value];
            at += opcode.Size;
            if (opcode.OperandType is OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok)
                if (Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } m)
                    yield return m;
            at += OperandSize(opcode, code, at);
        }
    }

    private static MemberInfo? Resolve(Module module, int token, Type[]? types, Type[]? methods)
    {
        try
        {
            return module.ResolveMember(token, types, methods);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static int OperandSize(OpCode opcode, byte[] code, int at) =>
        opcode.OperandType switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
            _ => 4,
        };
}
