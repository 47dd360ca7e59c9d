using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>The wardrobe's prompt for missing gems or magic stones, which leads to where they are sold.</summary>
public sealed class BuyAlertWindow : Component
{
    public const string Name = BundlesNameConfig.BuyAlert;
    public const int GemsMissing = 1;
    public const int StonesMissing = 2;

    /// <summary>Half the pitch of the row with the number, which the showcase drops by when the row is hidden.</summary>
    private const float RowlessDrop = 48;

    private int _type;
    private float dropped;

    public SceneObject Gem { get; set; } = null!;
    public SceneObject Item { get; set; } = null!;
    public Label Number { get; set; } = null!;

    /// <summary>What is shown only with a number.</summary>
    public List<SceneObject> Shortfall { get; } = [];

    /// <summary>The picture and the advice, which keep midway between the title and the button.</summary>
    public List<SceneObject> Showcase { get; } = [];

    /// <param name="num">How many are missing; 0 shows no number.</param>
    public void initData(int type, int num)
    {
        _type = type;
        (Gem.Active, Item.Active) = (type == GemsMissing, type != GemsMissing);
        Number.Text = $"{num}";
        Shortfall.ForEach(part => part.Active = num != 0);
        var drop = num == 0 ? RowlessDrop : 0;
        Showcase.ForEach(part => part.LocalPosition -= new Vector3(0, drop - dropped, 0));
        dropped = drop;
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
