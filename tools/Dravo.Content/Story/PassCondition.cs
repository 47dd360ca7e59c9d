namespace Dravo.Content.Story;

/// <summary>What a map counts before it opens the next one: its missions of a grade or better, or her clothes.</summary>
internal enum PassCondition
{
    GradeA = 1,
    GradeS,
    GradeSS,
    GradeSSS,
    ClothesOwned,
}
