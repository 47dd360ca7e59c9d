using Dravo.Game.Shell;

namespace Dravo.Game.Dress;

/// <summary>One tab of the salon: a part of the face, and the variants on offer, whose names are consecutive texts.</summary>
public sealed record FaceFeature(
    string Sprite,
    int FirstName,
    int Count,
    Func<Face, int> Read,
    Func<Face, int, Face> Write
)
{
    /// <summary>In tab order; the index is a <see cref="Beauty_Info.nType"/>.</summary>
    public static IReadOnlyList<FaceFeature> All { get; } =
    [
        new("eye", SalonTexts.FirstEye, 13, face => face.Eye, (face, id) => face with { Eye = id }),
        new("mouth", SalonTexts.FirstMouth, 13, face => face.Mouth, (face, id) => face with { Mouth = id }),
        new("tattoo", SalonTexts.FirstTattoo, 7, face => face.Tattoo, (face, id) => face with { Tattoo = id }),
    ];

    public static List<Beauty_Info> ChoicesOf(int type) =>
        All.ElementAtOrDefault(type) is { } feature
            ?
            [
                .. Enumerable
                    .Range(0, feature.Count)
                    .Select(id => new Beauty_Info(type, id, Texts.Of(feature.FirstName + id))),
            ]
            : [];
}

public readonly record struct Beauty_Info(int nType, int nID, string strName);

public static class SalonTexts
{
    public const int Leave = 50367;
    public const int Title = 50368;
    public const int FirstEye = 50369;
    public const int FirstMouth = 50382;
    public const int FirstTattoo = 50395;
}
