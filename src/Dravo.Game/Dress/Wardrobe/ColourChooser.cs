using Dravo.Game.Data;

namespace Dravo.Game.Dress;

/// <summary>The preview of a cloth, and the row that steps it through the colours that the player has unlocked.</summary>
public sealed class ColourChooser(ClothPreview preview, SceneObject mColor, Label mColorLabel)
{
    private AttireTle shown = new();

    public int colorSelect { get; private set; }

    public void Show(AttireTle attire, int colour)
    {
        (shown, colorSelect) = (attire, colour);
        mColor.Active = attire.Held().level > 0;
        mColorLabel.Text = colour == 0 ? "原始配色" : $"{WardrobeTexts.Numeral(colour)}级配色";
        preview.Show(AttireId.Coloured(attire.nItemID, colour));
    }

    public void Previous() => Step(-1);

    public void Next() => Step(1);

    public void Clear()
    {
        mColor.Active = false;
        preview.Clear();
    }

    private void Step(int step)
    {
        var colours = shown.Held().level + 1;
        Show(shown, (colorSelect + step + colours) % colours);
    }
}
