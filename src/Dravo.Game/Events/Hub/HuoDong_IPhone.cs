namespace Dravo.Game.Events;

/// <summary>
/// The page of the grand prize, which no event offers: it puts itself away as soon as it is shown, and the event page
/// goes back to its list rather than stay blank.
/// </summary>
public sealed class HuoDong_IPhone : Component
{
    protected override void OnEnabled()
    {
        Owner.Active = false;
        Owner.Parent?.Find<ActivitiesEvent>()?.GoBack();
    }
}
