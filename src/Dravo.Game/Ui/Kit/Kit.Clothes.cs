using Dravo.Game.Data;
using Dravo.Game.Dress;

namespace Dravo.Game.Ui;

public static partial class Kit
{
    /// <summary>A hidden disc for each grade of cloth, the best first, all in one place.</summary>
    public static List<SceneObject> AddGradeMarks(this SceneObject parent, float x, float y, float size) =>
        [
            .. Enum.GetValues<EAttireLv>()
                .Select(grade =>
                {
                    var mark = parent.AddIcon("round-rose", x, y, size).Hidden().Owner;
                    mark.AddLabel(grade.ToString()[^1..], 0, size * 0.065f, TextStyle.Title.Sized(size * 0.55f));
                    return mark;
                }),
        ];

    /// <summary>The pulsing badge of a cloth that the player has not looked at yet.</summary>
    public static SceneObject AddNewBadge(this SceneObject parent, float x, float y)
    {
        var badge = parent.AddBadge("新", x, y);
        badge.Add<Animator>().WithDefault("pulse", Motion.Breathe(Pose.Of(alpha: 0), period: 2).Stepped(SlowSteps));
        return badge;
    }

    /// <summary>A hidden star for each colour level, named from "1", centred on the parent and a step apart.</summary>
    /// <param name="sockets">Shows an empty star where there is none yet.</param>
    public static List<SceneObject> AddLevelStars(
        this SceneObject parent,
        float size,
        Vector2 step,
        bool sockets = true
    )
    {
        const int levels = ClothLevelHelper.GetMaxClothLevel;
        List<SceneObject> stars = [];
        for (var level = 1; level <= levels; level++)
        {
            var at = step * (level - (levels + 1) / 2f);
            if (sockets)
                parent.AddIcon("star-empty", at.X, at.Y, size);
            stars.Add(parent.AddIcon("star", at.X, at.Y, size).Named($"{level}").Playing(Motion.PopIn).Hidden().Owner);
        }
        return stars;
    }
}
