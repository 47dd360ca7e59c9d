namespace Dravo.Game.Dress;

/// <summary>Puts a girl's pictures where the offset table has them, around an anchor and at a scale.</summary>
public sealed record FigurePlacer(SceneObject Anchor, float Scale)
{
    /// <summary>Pictures bring depths of their own below this.</summary>
    public const int DepthRange = 100;

    /// <summary>Takes the built-in pictures from the finer set, which ends at her waist.</summary>
    public bool CloseUp { get; init; }

    /// <summary>Scales each picture's own size, and drops its fraction, rather than scaling the picture.</summary>
    public bool WholeSizes { get; init; }

    /// <summary>A depth that counts before a picture's own, by the part whose front layer it is, if any.</summary>
    public Func<EAvtPart?, int>? DepthOf { get; init; }

    public SceneObject Place(Template picture, ClothingOffset offset, EAvtPart? frontOf = null)
    {
        var layer = picture.Create(Anchor);
        layer.LocalPosition = new Vector3(offset.nLeft, -offset.nTop, 0) * Scale;
        layer.Depth += DepthRange * (DepthOf?.Invoke(frontOf) ?? 0);
        var size = new Vector2(offset.nWidth, offset.nHeight);
        if (WholeSizes)
        {
            layer.Get<Picture>().Size = Vector2.Truncate(size * Scale);
            return layer;
        }
        layer.LocalScale *= Scale;
        layer.Get<Picture>().Size = size;
        return layer;
    }

    /// <summary>Places one of the girl's own pictures, hidden; null when there is no such picture.</summary>
    public SceneObject? PlaceBuiltIn(string folder, string picture, EAvtPart? frontOf = null)
    {
        var name = CloseUp ? $"{picture}-large" : picture;
        if (App.Resources.Find($"clothing/prefab/{folder}/prefab-{name}") is not { } resource)
            return null;
        var layer = Place(resource.Template, GameData.GetInit().GetClothingOffset($"{name}.png"), frontOf);
        (layer.Name, layer.Active) = (picture, false);
        return layer;
    }
}
