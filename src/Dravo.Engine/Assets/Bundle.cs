using System.Text;

namespace Dravo.Engine.Assets;

/// <summary>One named asset. There is nothing to release: a picture lives as long as something shows or holds it.</summary>
public sealed class Bundle
{
    internal Bundle(Template layout) => (Name, Template) = (layout.Name, layout);

    internal Bundle(string name, byte[] file)
    {
        Name = name;
        var (header, payload) = BundleFile.Unpack(file);
        switch (header.Kind)
        {
            case BundleKind.Picture:
                Texture = new ImageTexture(name, header, payload);
                Template = new Template(name, root => ShowPicture(root, header));
                break;
            case BundleKind.Sound:
                Sound = Sound.FromWave(name, payload.Span);
                Template = new Template(name, root => root.Add<SoundSource>().Sound = Sound);
                break;
            default:
                Text = Encoding.UTF8.GetString(payload.Span);
                Template = new Template(name, _ => { });
                break;
        }
    }

    public string Name { get; }
    public Texture? Texture { get; }
    public Sound? Sound { get; }
    public string? Text { get; }

    /// <summary>The main object: the layout of that name, or an object that shows the picture or plays the sound.</summary>
    public Template Template { get; }

    private void ShowPicture(SceneObject root, BundleHeader header)
    {
        root.Depth = header.Depth;
        var picture = root.Add<Picture>();
        picture.Texture = Texture;
        picture.Size = Texture!.Size;
        picture.Pivot = header.TopLeft ? Anchor.TopLeft : Anchor.Centre;
    }
}

public sealed class BundleLoad : Operation
{
    /// <summary>Null until the load is done, and after a failure.</summary>
    public Bundle? Bundle { get; internal set; }
}
