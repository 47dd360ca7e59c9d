namespace Dravo.Game.Ui;

/// <summary>The messages that several kinds of component answer, each in its own way.</summary>
public static class Messages
{
    public static readonly Message ChangeLevel = new("ChangeLevel");

    public static readonly Message Close = new("Close");

    public static readonly Message DeleteLevel = new("DeleteLevel");

    public static readonly Message DragEvent = new("DragEvent");

    public static readonly Message HideAll = new("HideAll");

    /// <summary>What a list card does when it leaves the centre of view, or comes near it (<see cref="ShowElement"/>).</summary>
    public static readonly Message HideElement = new("HideElement");

    /// <summary>What a list card's picture does as the card leaves the centre of view, or comes near it.</summary>
    public static readonly Message HideChangeIcon = new("HideChangeIcon");

    public static readonly Message<int> LoadClothingRes = new("LoadClothingRes");

    public static readonly Message<bool> PressEvent = new("PressEvent");

    public static readonly Message PressOne = new("PressOne");

    public static readonly Message RefreshCurPartNewItem = new("RefreshCurPartNewItem");

    public static readonly Message RefreshNewbie = new("RefreshNewbie");

    public static readonly Message Reset = new("Reset");

    public static readonly Message ScaleEnd = new("ScaleEnd");

    /// <summary>What a drawer, as the hub's of pastimes, does to fold away what it holds.</summary>
    public static readonly Message Shut = new("Shut");

    public static readonly Message ScaleStart = new("ScaleStart");

    public static readonly Message SelectOne = new("SelectOne");

    public static readonly Message SetData = new("SetData");

    public static readonly Message<int> SetIndex = new("SetIndex");

    public static readonly Message<PageNumInfo> SetPage = new("SetPage");

    /// <inheritdoc cref="HideChangeIcon"/>
    public static readonly Message ShowChangeIcon = new("ShowChangeIcon");

    /// <inheritdoc cref="HideElement"/>
    public static readonly Message ShowElement = new("ShowElement");

    /// <summary>What a paged list does once its page has changed.</summary>
    public static readonly Message UpdateIconInfo = new("UpdateIconInfo");

    public static readonly Message<int> ShowPoint = new("ShowPoint");
}
