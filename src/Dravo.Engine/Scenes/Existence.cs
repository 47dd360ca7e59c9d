using System.Diagnostics.CodeAnalysis;

namespace Dravo.Engine.Scenes;

/// <summary>A destroyed thing counts as absent, though it stays harmless to touch.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };
}
