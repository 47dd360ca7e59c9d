namespace Dravo.Game;

/// <summary>The wardrobe's prompt for missing gems or magic stones, which leads to where they are sold.</summary>
public sealed class BuyAlertWindow : Component
{
    public const string Name = BundlesNameConfig.BuyAlert;
    public const int GemsMissing = 1;
    public const int StonesMissing = 2;

    private int _type;

    public SceneObject Gem { get; set; } = null!;
    public SceneObject Item { get; set; } = null!;
    public Label Number { get; set; } = null!;

    /// <summary>What is shown only with a number.</summary>
    public List<SceneObject> Shortfall { get; } = [];

    /// <param name="num">How many are missing; 0 shows no number.</param>
    public void initData(int type, int num)
    {
        _type = type;
        (Gem.Active, Item.Active) = (type == GemsMissing, type != GemsMissing);
        Number.Text = $"{num}";
        Shortfall.ForEach(part => part.Active = num != 0);
    }

    public void close_Click() => PanelHelper.Instance().ClosePanel(Name);

    public void Buy_Click()
    {
        close_Click();
        PanelHelper.Instance().ClosePanel(BundlesNameConfig.DepotWindow);
        if (_type == GemsMissing)
            MallWindow.OpenPayPage();
        else
            TimeLimitShopWindow.Open();
        App.Log.Info("Button-Buy被点击!");
        App.Log.Info($"购买类型{_type}");
    }
}
