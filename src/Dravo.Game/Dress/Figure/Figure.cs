namespace Dravo.Game.Dress;

/// <summary>The pictures of one girl under an anchor: her body, her face, her clothes and what stands in for them.</summary>
public sealed class Figure(FigurePlacer placer)
{
    private static readonly IReadOnlyList<EAvtPart> Garments =
    [
        EAvtPart.CLOTH,
        EAvtPart.PANTS,
        EAvtPart.OVERCOAT,
        EAvtPart.DRESS,
    ];

    private readonly Dictionary<EAvtPart, SceneObject> fronts = [];
    private readonly Dictionary<EAvtPart, SceneObject> backs = [];
    private SceneObject? defaultDress;
    private SceneObject? defaultHairFront;
    private SceneObject? defaultHairBack;

    /// <summary>Null until <see cref="Build"/>.</summary>
    public FigureFace? Face { get; private set; }

    /// <summary>Makes the body, the face and the defaults, the first time only.</summary>
    public void Build()
    {
        if (Face is not null)
            return;
        placer.PlaceBuiltIn("body", "body")?.Active = true;
        Face = new FigureFace(placer);
        defaultDress = placer.PlaceBuiltIn("init-dress", "init-dress");
        defaultHairFront = placer.PlaceBuiltIn("init-hair", "init-hair-front", EAvtPart.HAIRFRONT);
        if (defaultHairFront is not null)
            defaultHairBack = placer.PlaceBuiltIn("init-hair", "init-hair-back");
    }

    /// <summary>Shows the default hair on a bare head, and the default dress unless some garment is worn.</summary>
    public void ShowDefaults()
    {
        if (!fronts.ContainsKey(EAvtPart.HAIRFRONT))
            ShowDefaultHair(true);
        if (!Garments.Any(fronts.ContainsKey))
            defaultDress?.Active = true;
    }

    /// <summary>Puts a loaded item on. A layer that failed to load leaves what is shown.</summary>
    public void Wear(ClothingResInfo info)
    {
        if (ClothingPart.OfAttire(info.nID) is not { } item)
            return;
        if (info.prefab_0 is { } front)
        {
            MakeRoomFor(item);
            fronts[item.Part] = placer.Place(front, info.offset_0, item.Part);
        }
        if (info.prefab_1 is { } back)
        {
            Remove(backs, item.Part);
            backs[item.Part] = placer.Place(back, info.offset_1);
        }
    }

    public void TakeOff(EAvtPart part)
    {
        Remove(fronts, part);
        Remove(backs, part);
    }

    public void TakeOffAll()
    {
        foreach (var part in AvtData.Slots)
            TakeOff(part);
    }

    public void Tint(EAvtPart part, Colour tint)
    {
        fronts.GetValueOrDefault(part)?.Get<Picture>().Tint = tint;
        backs.GetValueOrDefault(part)?.Get<Picture>().Tint = tint;
    }

    private static void Remove(Dictionary<EAvtPart, SceneObject> layers, EAvtPart part)
    {
        if (layers.Remove(part, out var layer))
            layer.Destroy();
    }

    private void MakeRoomFor(ClothingPart item)
    {
        if (item.Part == EAvtPart.HAIRFRONT)
            ShowDefaultHair(false);
        if (Garments.Contains(item.Part))
            defaultDress?.Active = false;
        foreach (var part in item.PushesOut.Append(item.Part))
            TakeOff(part);
    }

    private void ShowDefaultHair(bool shown)
    {
        defaultHairFront?.Active = shown;
        defaultHairBack?.Active = shown;
    }
}
