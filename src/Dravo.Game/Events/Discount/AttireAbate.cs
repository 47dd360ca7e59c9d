namespace Dravo.Game.Events;

/// <summary>The sign of the storewide clothes discount. While it is enabled it also publishes the discount.</summary>
public sealed class AttireAbate : Component
{
    /// <summary>In tenths, as every discount is.</summary>
    public const int FullPrice = 10;

    private const float RefreshSeconds = 1;

    /// <summary>When a discount begins, changes or ends.</summary>
    public event Action? Changed;

    /// <summary>The tenths of its list price that a cloth costs, as the last sign shown had it.</summary>
    public static int m_nAbate => App.Shared<Published>().Tenths;

    public SceneObject m_Abate_Sign { get; set; } = null!;
    public Label m_Label_Abate { get; set; } = null!;

    public void ShowAbate()
    {
        var sale = ActivitiesHelper.InStance.FindActivity(EAcitivityType.EActivity_ClothAgio);
        m_Abate_Sign.Active = sale is not null;
        m_Label_Abate.Text = sale is null ? "" : $"全场{sale.flag}折";

        var tenths = FullPrice;
        if (sale is not null && !int.TryParse(sale.flag, out tenths) || tenths == m_nAbate)
            return;
        App.Shared<Published>().Tenths = tenths;
        Changed?.Invoke();
    }

    protected override void OnEnabled()
    {
        ShowAbate();
        Every(RefreshSeconds, ShowAbate, firstAfter: RefreshSeconds);
    }

    protected override void OnDisabled() => Cancel();

    private sealed class Published
    {
        public int Tenths { get; set; } = FullPrice;
    }
}
