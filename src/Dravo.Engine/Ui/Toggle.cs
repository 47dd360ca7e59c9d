namespace Dravo.Engine.Ui;

/// <summary>A button that is on or off. Among siblings of one group, a click turns it on and the others off.</summary>
public sealed class Toggle : UIButton
{
    public event Action<bool>? Changed;

    public SceneObject? OnLook { get; set; }
    public SceneObject? OffLook { get; set; }
    public string? Group { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            var changed = field != value;
            field = value;
            OnLook?.Active = value;
            OffLook?.Active = !value;
            if (value)
                TurnOthersOff();
            if (changed)
                Changed?.Invoke(value);
        }
    }

    protected internal override void OnClick()
    {
        IsOn = Group is not null || !IsOn;
        base.OnClick();
    }

    private void TurnOthersOff()
    {
        if (Group is null || Owner.Parent is null)
            return;
        foreach (var sibling in Owner.Parent.Children)
        {
            if (sibling.Find<Toggle>() is { } other && other != this && other.Group == Group)
                other.IsOn = false;
        }
    }
}
