namespace Dravo.Engine.Drawing;

/// <summary>How a widget's colours reach the screen.</summary>
public sealed record Shader(string Name, bool Desaturates = false)
{
    public static Shader Standard { get; } = new("Unlit/Transparent Colored");
    public static Shader Grey { get; } = new("UISprites/DefaultGray", Desaturates: true);

    public static Shader? Find(string name) => Array.Find([Standard, Grey], shader => shader.Name == name);
}

/// <summary>Within a layer, a higher queue is drawn later, whatever the depth and the place in the tree.</summary>
public readonly record struct Material(Shader Shader, int RenderQueue = Material.DefaultQueue)
{
    public const int DefaultQueue = 3000;
}
