using System.Runtime.CompilerServices;
using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

/// <summary>Forces the place of its object's widget in the drawing order of its layer.</summary>
public sealed class RenderQueue : Component
{
    public int renderQueue { get; set; } = Material.DefaultQueue;
    public bool runOnlyOnce { get; set; }

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        if (Owner.Find<Widget>() is { } widget)
            widget.Material = widget.Material with { RenderQueue = renderQueue };
        Enabled = !runOnlyOnce;
    }
}

/// <summary>Exchanges the shaders that came with a loaded object for the client's own of the same names.</summary>
public sealed class FixShader : Component
{
    private List<(Widget Widget, string ShaderName)> found = [];

    protected override void OnCreated() => found = Owner.FindAll<Widget>().ConvertAll(w => (w, w.Shader.Name));

    protected override void OnStart()
    {
        foreach (var (widget, name) in found)
            widget.Shader = Shader.Find(name) ?? widget.Shader;
    }
}

/// <summary>Turns pictures grey, and gives them back the shader that they had.</summary>
public sealed class ShaderUtils : Singleton<ShaderUtils>
{
    private readonly ConditionalWeakTable<Picture, Shader> shaderTable = [];

    [Kept(KeptFor.Toolbox)]
    public void ChangeUITextureToGary(Picture texture, bool toGray)
    {
        if (toGray)
        {
            shaderTable.TryAdd(texture, texture.Shader);
            texture.Shader = Shader.Grey;
        }
        else
        {
            texture.Shader = shaderTable.TryGetValue(texture, out var first) ? first : Shader.Standard;
        }
    }
}
