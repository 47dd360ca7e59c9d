using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>The panels that slide in at the dressing screen's right edge, and the cards in them.</summary>
public static class Drawer
{
    public const float CardWidth = 258;
    public const float CardHeight = 310;
    public const float CardPitch = 320;

    /// <summary>The room under the flag, centred on the drawer's origin.</summary>
    public const float ViewHeight = 1400;

    public const float ViewWidth = 284;
    public const float FlagY = ViewHeight / 2 + 44;

    public const float X = 396;
    public const float Y = -14;

    /// <summary>Where a card carries its badge.</summary>
    public static Vector2 Corner => new(CardWidth / 2 - 24, CardHeight / 2 - 28);

    /// <summary>It has the states "show" and "hide", and stays active off the screen so that it can be filled.</summary>
    public static Animator AddDrawer(this SceneObject window, string name)
    {
        var away = Pose.Of(x: 340, alpha: 0);
        var drawer = window.AddChild(name, X, Y);
        var panel = drawer.AddPlate("panel", 30, 18, ViewWidth + 84, ViewHeight + 76);
        panel.Owner.Add<HitArea>().Size = panel.Size;
        return drawer
            .Add<Animator>()
            .WithDefault("away", Motion.Hold(away))
            .With("show", Motion.To(Pose.Rest, 0.3f, Ease.Out))
            .With("hide", Motion.To(away, 0.2f));
    }

    /// <summary>The drawer's heading. With <paramref name="onBack"/> it is a button, named "menu", with an arrow.</summary>
    public static Label AddFlag(this SceneObject drawer, string title, Action? onBack = null)
    {
        var flag = drawer.AddPicture("drawer-flag", -11, FlagY);
        if (onBack is not null)
        {
            flag.AsButton(onBack).Named("menu").PressedScale = 1.03f;
            flag.Owner.AddIcon("glyph-back", -92, 2, 42);
        }
        return flag.Owner.AddLabel(title, 16, 3, TextStyle.Title.Sized(42), 170);
    }

    public static DragList<TCell> AddCardList<TCell>(this SceneObject drawer, Func<SceneObject, TCell> build) =>
        drawer.AddDragList(0, 0, ViewWidth, ViewHeight, new Vector2(ViewWidth, CardPitch), 1, build);

    public static UIButton AddCard(this SceneObject cell, Action? onClick)
    {
        var card = cell.AddPlate("card", 0, 0, CardWidth, CardHeight).AsButton(onClick).Named("Card");
        card.PressedScale = 0.97f;
        return card;
    }

    public static SceneObject AddChosenFrame(this SceneObject card) =>
        card.AddPlate("card-selected", 0, 0, CardWidth, CardHeight).Hidden().Owner;

    public static SceneObject AddChosenMark(this SceneObject card) =>
        card.AddIcon("mark-check", Corner.X, Corner.Y, 56).Hidden().Playing(Motion.PopIn).Owner;
}
