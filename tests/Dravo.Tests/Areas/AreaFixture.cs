namespace Dravo.Tests.AreaFixture.Ui
{
    /// <summary>A shared piece that reaches into a feature, as no shared layer may.</summary>
    public sealed class Shelf
    {
        public Shop.Counter? Counter { get; set; }
    }
}

namespace Dravo.Tests.AreaFixture.Shop
{
    public sealed class Counter
    {
        public Ui.Shelf? Shelf { get; set; }
    }
}
