namespace Dravo.Game.Dress;

/// <summary>The buttons for the colours that a worn cloth has unlocked, each with the cloth in that colour.</summary>
public sealed class ColourRow(SceneObject root, IReadOnlyList<ColourRow.Swatch> swatches)
{
    public SceneObject Root => root;

    public void Show(int id, int level, int chosen)
    {
        foreach (var (colour, swatch) in swatches.Index())
        {
            swatch.Button.Active = colour <= level;
            swatch.Select.Active = colour == chosen;
            if (colour <= level)
                swatch.Show(AttireId.Coloured(id, colour));
        }
    }

    public sealed class Swatch(SceneObject button, SceneObject select, ClothPreview preview)
    {
        private int shown;

        public SceneObject Button => button;
        public SceneObject Select => select;

        public void Show(int colouredId)
        {
            if (colouredId != shown)
                preview.Show(shown = colouredId);
        }
    }
}
