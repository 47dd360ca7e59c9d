namespace Dravo.Engine.Scenes;

/// <summary>
/// The declaration of a message that carries nothing. It sits once beside its handler, so that a sender names the
/// field and the compiler catches a misspelt name.
/// </summary>
public sealed class Message
{
    public Message(string name) => Name = MessageNames.Declare(name);

    public string Name { get; }

    public override string ToString() => Name;
}

/// <summary>The declaration of a message that carries one argument of its type.</summary>
public sealed class Message<T>
{
    public Message(string name) => Name = MessageNames.Declare(name);

    public string Name { get; }

    public override string ToString() => Name;
}
