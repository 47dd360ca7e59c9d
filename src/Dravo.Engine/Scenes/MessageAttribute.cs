namespace Dravo.Engine.Scenes;

/// <summary>Marks a method, with at most one parameter, as the handler of the message of its own or the given name.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class MessageAttribute(string? name = null) : Attribute
{
    public string? Name => name;
}
