namespace Dravo.Game.Ui;

public enum CatMood
{
    Smug = 1,
    Happy,
    Shocked,
    Guilty,
}

/// <summary>
/// Layout pieces that the mission screens began and others took up: a picture from a bundle, the cat, his question,
/// and a child that pops up late.
/// </summary>
internal static class MissionPieces
{
    /// <summary>Keeps a pop-up beneath those that it leads to: pay tips, rewards and the try-on.</summary>
    public const int BeneathOtherPopups = -10;

    private const int CatActor = 24;

    /// <summary>Where the cat is in his full-screen portrait.</summary>
    private static Rect CatRegion => new(0.48f, 0.26f, 1, 0.63f);

    public static BundlePicture AddBundlePicture(
        this SceneObject parent,
        string name,
        float x,
        float y,
        Vector2 size
    ) => parent.AddChild(name, x, y).Add<BundlePicture>(picture => picture.Size = size);

    /// <summary>The cat, bobbing on his cushion.</summary>
    public static Picture AddCat(this SceneObject parent, CatMood mood, float x, float y, float height)
    {
        var cat = parent.AddBundlePicture("Cat", x, y, new Vector2(height));
        (cat.Source, cat.Region, cat.KeepsAspect) = (BundlePicture.Actor(CatActor, (int)mood), CatRegion, true);
        return cat.Playing(Motion.Breathe(Pose.Of(y: height * 0.04f), 2.6f).Stepped(Kit.SlowSteps));
    }

    /// <summary>A pop-up in which the cat asks a question. Its text is returned with it.</summary>
    public static (Dialog Dialog, Label Question) AddCatQuestion(this SceneObject root, string title, CatMood mood)
    {
        var dialog = root.AddPopup(title, 640, 940, closeButton: false);
        dialog.Body.AddCat(mood, -290, 30, 340);
        dialog.Body.AddPlate("well", 130, 45, 550, 290);
        return (dialog, dialog.Body.AddParagraph("", 130, 45, 500, 250, TextStyle.Body.Sized(38)));
    }

    /// <summary>A child that pops up some seconds after each activation.</summary>
    public static SceneObject AddLate(this SceneObject parent, string name, float x, float y, float seconds)
    {
        var child = parent.AddChild(name, x, y);
        child.Add<Animator>().WithDefault("show", Motion.PopIn with { Delay = seconds });
        return child;
    }
}
