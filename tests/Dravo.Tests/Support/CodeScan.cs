/*
 * Decodes IL byte by byte to answer which types, members and string literals some code refers to,
 * and whether one type's code leads to given methods. The type and call queries gather methods by
 * reflection and pass each to MembersNamedBy, which walks the body with OpCodeAt and OperandSize
 * and resolves the metadata tokens it meets; TypesOf then turns members into types. TextsWrittenBy
 * makes the same walk for string tokens. The opcode table is the only state kept between calls,
 * and it is only read once built, so queries may run in any order.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Dravo.Tests;

/// <summary>
/// Reads an assembly's compiled code and signatures for the types and members that it names, as the compiler wrote
/// them, whatever the source's usings say.
/// </summary>
internal static class CodeScan
{
    /// <summary>
    /// DeclaredOnly leaves inherited members out, so a method is listed under the type that
    /// declares it and not again under its subclasses. Static also brings in type initialisers when
    /// constructors are asked for.
    /// </summary>
    private const BindingFlags Everything =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the opcode's signed 16-bit value, which OpCodeAt must rebuild exactly. ToDictionary
    /// would throw if two opcodes shared a value.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>
    /// Reading or writing a field does not by itself count as using its type. Signatures and locals
    /// are not looked at here, unlike in TypesNamedBy.
    /// </summary>
    public static HashSet<Type> TypesUsedBy(Assembly assembly) =>
        [
            .. assembly
                .GetTypes()
                .SelectMany(type => type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
                .SelectMany(MembersNamedBy)
                .Where(member => member is not FieldInfo)
                .SelectMany(TypesOf),
        ];

    /// <summary>
    /// Whether a type's code calls one of the methods, itself or through any code of its own assembly that it calls,
    /// lambdas included. Calls made through a virtual method are followed only to the method named.
    /// </summary>
    public static bool Reaches(Type type, IReadOnlyCollection<MethodBase> targets)
    {
        // A metadata token is unique only within its module, so the pair identifies a method.
        var seen = new HashSet<(Module, int)>();
        var waiting = new Stack<MethodBase>(CodeOf(type));
        while (waiting.TryPop(out var method))
        {
            // Tested before the assembly check below, so a target in another assembly is still
            // found although its body is never entered. A type that itself declares a target
            // counts as reaching it.
            if (targets.Any(target => IsSame(method, target)))
                return true;
            // The seen set makes recursive and mutually recursive methods end the walk.
            if (method.Module.Assembly != type.Assembly || !seen.Add((method.Module, method.MetadataToken)))
                continue;
            // Loading a method's address also names it, so a lambda or method group made into a
            // delegate is followed even if it is not called here.
            foreach (var called in MembersNamedBy(method).OfType<MethodBase>())
                waiting.Push(called);
        }
        return false;
    }

    /// <summary>
    /// Every type that a type names, in its bases, its signatures, its locals and its code, lambdas and nested types
    /// included, with the element types and type arguments of each.
    /// </summary>
    public static HashSet<Type> TypesNamedBy(Type type)
    {
        var named = new HashSet<Type>();
        foreach (var part in TypeAndNested(type))
        {
            named.UnionWith(Signature(part));
            foreach (var method in part.GetMethods(Everything).Concat<MethodBase>(part.GetConstructors(Everything)))
            {
                named.UnionWith(method.GetParameters().Select(parameter => parameter.ParameterType));
                // Constructors have no return type, so only a MethodInfo adds one.
                if (method is MethodInfo { ReturnType: var returned })
                    named.Add(returned);
                // Abstract and extern methods have no body and add nothing.
                named.UnionWith(method.GetMethodBody()?.LocalVariables.Select(local => local.LocalType) ?? []);
                named.UnionWith(MembersNamedBy(method).SelectMany(TypesOf));
            }
        }
        return [.. named.SelectMany(Unwrapped)];
    }

    /// <summary>The members that the code of these assemblies names, generic ones by their definition.</summary>
    public static HashSet<(Module, int)> MembersUsedBy(IEnumerable<Assembly> assemblies) =>
        [
            .. assemblies
                .SelectMany(assembly => assembly.GetTypes())
                .SelectMany(type => type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
                .SelectMany(MembersNamedBy)
                .Select(member => (member.Module, member.MetadataToken)),
        ];

    /// <summary>The texts that the code of these methods writes out, as names of windows and the like.</summary>
    public static HashSet<string> TextsWrittenBy(IEnumerable<MethodBase> methods)
    {
        var texts = new HashSet<string>();
        foreach (var method in methods)
        {
            var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
            for (var at = 0; at < code.Length; )
            {
                var opcode = OpCodeAt(code, at);
                // Step past the opcode first: the string token is read at the operand, and
                // OperandSize expects the same position.
                at += opcode.Size;
                if (opcode.OperandType == OperandType.InlineString)
                    texts.Add(method.Module.ResolveString(BitConverter.ToInt32(code, at)));
                at += OperandSize(opcode, code, at);
            }
        }
        return texts;
    }

    /// <summary>Every method and constructor of the assembly's types, lambdas' and nested types' included.</summary>
    public static IEnumerable<MethodBase> MethodsOf(Assembly assembly) =>
        assembly
            .GetTypes()
            .SelectMany(type => type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)));

    /// <summary>
    /// Two-byte opcodes start with 0xFE. For example, ceq is FE 01, which becomes 0xFE01, or -511
    /// as a short, the key under which the table holds it.
    /// </summary>
    private static OpCode OpCodeAt(byte[] code, int at) =>
        Codes[code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at]];

    private static IEnumerable<Type> TypeAndNested(Type type) =>
        type.GetNestedTypes(Everything).SelectMany(TypeAndNested).Prepend(type);

    /// <summary>
    /// GetInterfaces also returns interfaces inherited from base types and from other interfaces.
    /// </summary>
    private static IEnumerable<Type> Signature(Type type) =>
        [
            .. type.BaseType is { } baseType ? [baseType] : Array.Empty<Type>(),
            .. type.GetInterfaces(),
            .. type.GetFields(Everything).Select(field => field.FieldType),
            .. type.GetProperties(Everything).Select(property => property.PropertyType),
            .. type.GetEvents(Everything).Select(happening => happening.EventHandlerType!),
        ];

    /// <summary>
    /// Takes a type apart recursively: Dictionary&lt;string, int[]&gt;[] gives Dictionary&lt;,&gt;,
    /// string and int. Arrays, pointers and by-ref types give way to their element type, and a bare
    /// type parameter gives nothing.
    /// </summary>
    private static IEnumerable<Type> Unwrapped(Type type)
    {
        if (type.HasElementType)
            return Unwrapped(type.GetElementType()!);
        if (type.IsGenericParameter)
            return [];
        return type.IsGenericType
            ? type.GetGenericArguments().SelectMany(Unwrapped).Prepend(type.GetGenericTypeDefinition())
            : [type];
    }

    /// <summary>
    /// Nested types are included because the bodies of capturing lambdas and of iterators live in
    /// nested classes.
    /// </summary>
    private static IEnumerable<MethodBase> CodeOf(Type type) =>
        type.GetMethods(Everything)
            .Concat<MethodBase>(type.GetConstructors(Everything))
            .Concat(type.GetNestedTypes(Everything).SelectMany(CodeOf));

    /// <summary>
    /// Compares tokens, not objects, so a method of a constructed generic type matches its
    /// definition and every other construction of it.
    /// </summary>
    private static bool IsSame(MethodBase method, MethodBase target) =>
        method.Module == target.Module && method.MetadataToken == target.MetadataToken;

    /// <summary>
    /// Constructed types are returned as they stand, with one level of arguments; TypesNamedBy
    /// unwraps them further.
    /// </summary>
    private static IEnumerable<Type> TypesOf(MemberInfo member) =>
        member switch
        {
            Type type => [type, .. type.GetGenericArguments()],
            FieldInfo field => [field.DeclaringType!, .. field.DeclaringType!.GetGenericArguments()],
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
        // Tokens inside generic code may refer to type parameters, which resolve only against
        // these arguments. The check also matters for constructors, where GetGenericArguments
        // throws.
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length; )
        {
            var opcode = OpCodeAt(code, at);
            at += opcode.Size;
            if (
                opcode.OperandType
                is OperandType.InlineMethod
                    or OperandType.InlineType
                    or OperandType.InlineTok
                    or OperandType.InlineField
            )
                if (Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } m)
                    yield return m;
            at += OperandSize(opcode, code, at);
        }
    }

    /// <summary>
    /// Returns null for a token that does not resolve to a member, and the caller skips it. The try
    /// stands in its own method because an iterator cannot yield from a try block that has a catch.
    /// </summary>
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

    /// <summary>
    /// Size in bytes of the operand that starts at the given position. A wrong size would make the
    /// walk read operand bytes as opcodes. A switch holds a count and then that many 4-byte
    /// targets, so three targets take 4 + 4 * 3 = 16 bytes.
    /// </summary>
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
