namespace Dravo.Game.Dress;

/// <summary>
/// The loader's answer for a coloured attire id: the front (0) and back (1) layers, each null when there is none or it
/// could not be loaded, and where they go.
/// </summary>
public readonly record struct ClothingResInfo(
    int nID,
    Template? prefab_0,
    Template? prefab_1,
    ClothingOffset offset_0,
    ClothingOffset offset_1
);
