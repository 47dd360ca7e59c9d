using System.Diagnostics.CodeAnalysis;

namespace Dravo.Server;

internal sealed class Refusal(Notice code) : Exception(code.ToString())
{
    public Notice Code { get; } = code;

    public static void If([DoesNotReturnIf(true)] bool condition, Notice code)
    {
        if (condition)
            throw new Refusal(code);
    }

    public static void Unless([DoesNotReturnIf(false)] bool condition, Notice code) => If(!condition, code);
}
