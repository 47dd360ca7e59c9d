namespace Dravo.Game.Battle;

/// <summary>
/// Passes on the events of a figure's animations: the blow of its swing, and any other by its text (each step of its
/// walk is "step"). Nothing listens to them yet; the timing of a fight comes from its data.
/// </summary>
public sealed class AnimatEvent : Component
{
    public const string Step = "step";

    public static readonly Message FireMessage = new(nameof(OnFire));
    public static readonly Message<string> EventMessage = new(nameof(OnEvent));

    public Action? onFire { get; set; }

    public Action<string>? onEvent { get; set; }

    [Message]
    public void OnFire() => onFire?.Invoke();

    [Message]
    public void OnEvent(string msg) => onEvent?.Invoke(msg);
}
