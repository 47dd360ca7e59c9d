namespace Dravo.Engine.Assets;

/// <summary>Built-in resources, which answer at once, and bundle files, which answer in a later frame.</summary>
public sealed class Resources(Run run, RunOptions options)
{
    private readonly Dictionary<string, Bundle?> builtIn = [];

    /// <summary>The layout or built-in resource of a name, or null.</summary>
    public Bundle? Find(string name)
    {
        if (!builtIn.TryGetValue(name, out var bundle))
            builtIn[name] = bundle = Read(BuiltInPath(name), name);
        return bundle;
    }

    /// <summary>Builds the main object of a layout or built-in resource; null when the name has none.</summary>
    public SceneObject? Create(string name, SceneObject? parent = null) => Find(name)?.Template.Create(parent);

    /// <summary>Builds a layout and throws it away, so that its pictures are ready by the time it is wanted.</summary>
    public void Rehearse(string name) => Find(name)?.Template.Create(active: false).Destroy();

    /// <summary>A built-in picture. A missing one is a fault.</summary>
    public Texture? Sprite(string name)
    {
        var texture = Expect(Find(name)?.Texture, "sprite", name);
        Prepare(texture);
        return texture;
    }

    /// <summary>A built-in sound, named without its folder. A missing one is a fault.</summary>
    public Sound? Sound(string name) => Expect(Find($"sounds/{name}")?.Sound, "sound", name);

    /// <summary>Loads the bundle at a "file://" address or path. A name that has a layout needs no file.</summary>
    public BundleLoad LoadBundle(string address)
    {
        var load = new BundleLoad();
        run.Background.Start(
            load,
            _ => Task.FromResult(ReadAhead(address)),
            bundle =>
            {
                load.Bundle = Expect(bundle, "bundle", NameOf(address));
                if (bundle?.Texture is ImageTexture picture)
                    run.Screen.Pixels.Use(picture);
                load.Error = bundle is null ? $"Cannot open {address}" : null;
            }
        );
        return load;
    }

    /// <summary>Like <see cref="LoadBundle"/>, but blocks the frame.</summary>
    public Bundle? ReadBundle(string address) => Read(Web.PathOf(address), NameOf(address));

    /// <summary>Frees the pixels of the pictures that were not drawn since the last call.</summary>
    public void ReleaseUnused() => run.Screen.Pixels.ReleaseUnused();

    /// <summary>Says that a texture is about to be drawn.</summary>
    internal void Prepare(Texture? texture)
    {
        if (texture is ImageTexture picture)
            run.Screen.Pixels.DecodeAhead(picture);
    }

    private static string NameOf(string address) => Path.GetFileName(address).Replace(BundleFile.Extension, "");

    private string BuiltInPath(string name) =>
        Path.Join(run.Folders.Packaged, BundleFile.BuiltInFolder, name + BundleFile.Extension);

    private Bundle? ReadAhead(string address)
    {
        var bundle = ReadBundle(address);
        if (options.DecodeAhead && bundle?.Texture is ImageTexture picture)
            picture.DecodeAhead(run.Screen.Pixels.PixelsPerUnit);
        return bundle;
    }

    private Bundle? Read(string path, string name)
    {
        if (options.Layouts.Find(name) is { } layout)
            return new Bundle(layout);
        return File.Exists(path) ? new Bundle(name, File.ReadAllBytes(path)) : null;
    }

    private T? Expect<T>(T? asset, string kind, string name)
        where T : class
    {
        if (asset is null)
            run.Log.Fault($"There is no {kind} \"{name}\".");
        return asset;
    }
}
