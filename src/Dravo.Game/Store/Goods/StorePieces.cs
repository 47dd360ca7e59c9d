using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>What the store's layouts share.</summary>
internal static class StorePieces
{
    /// <summary>The depth of the pop-ups that answer a shortage: above any that names a price, beneath the rewards.</summary>
    public const int AboveOffers = 30;

    /// <summary>A doily, and the place for goods on it that is returned.</summary>
    public static Picture AddShowcase(this SceneObject parent, string? sprite, float x, float y, float size)
    {
        parent.AddIcon("doily", x, y, size).Named("bg");
        return parent.AddIcon(sprite, x, y + size * 0.02f, size * 0.88f).Named("icon");
    }

    /// <summary>A pennant that is folded round a card's left edge at x.</summary>
    /// <param name="colour">"rose", "mint", "violet" or "flame".</param>
    public static SceneObject AddFlag(this SceneObject card, string text, string colour, float x, float y)
    {
        const float fold = 14;
        var width = 56 + 30 * text.Length;
        var flag = card.AddPlate($"sign-flag-{colour}", x - fold + width / 2f, y, width, 72).Owner;
        flag.AddLabel(text, -9, 5, TextStyle.Light.Sized(30));
        return flag;
    }

    /// <summary>A swaying round sticker, "sign-burst" or "sign-rosette". Its text is the child "Label".</summary>
    public static SceneObject AddSticker(
        this SceneObject parent,
        string sprite,
        string text,
        float x,
        float y,
        float size
    )
    {
        var sticker = parent.AddIcon(sprite, x, y, size).Playing(Motion.Sway(7, 2.6f)).Owner;
        sticker.AddLabel(text, 0, 1, TextStyle.Light.Sized(Math.Max(28, size * 0.3f)), size * 0.76f);
        return sticker;
    }

    /// <summary>A gold button whose caption is a price.</summary>
    public static PriceTag AddPriceButton(this SceneObject parent, Action? onClick, float x, float y, float width)
    {
        const float height = 92;
        var button = parent.AddButton("", onClick, x, y, Tone.Gold, width, height).Named("Button-Buy").Owner;
        var amount = button.Child<Label>("Label");
        amount.Owner.LocalPosition += new Vector3(26, 0, 0);
        amount.Width -= height / 2;
        return new PriceTag(button, button.AddIcon(null, 56 - width / 2, 4, 58), amount);
    }
}
