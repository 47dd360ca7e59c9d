namespace Dravo.Engine.Animation;

/// <summary>
/// Says that what moves beneath its object goes on for ever, as a fountain of sparkles that components keep moving,
/// and moves on only so many times a second. It is then drawn as ambient motion is, no more often than that.
/// </summary>
public sealed class AmbientMotion : Component
{
    public float StepsPerSecond { get; set; }

    /// <summary>
    /// Whether all that it moves rests beneath a sheet, as the screen found in the frame before: its movers then stay
    /// where they were shown, and so look as they did wherever something over them is drawn again.
    /// </summary>
    internal bool Rests { get; set; }

    /// <summary>
    /// For a component that moves its object by the frame's time: whether it moves in this frame, and by how many
    /// seconds. Beneath an ambient motion it moves only in the frames of its steps, by the time since the last it did,
    /// and not at all while that motion rests beneath a sheet.
    /// </summary>
    /// <param name="waited">The mover's own count of the seconds it has not moved by yet.</param>
    public static bool Moves(AmbientMotion? beneath, float frame, ref float waited, out float seconds)
    {
        seconds = waited + frame;
        if (beneath is { Rests: true })
        {
            seconds = 0;
            return false;
        }
        if (beneath is not null)
        {
            var now = beneath.Now;
            var rate = beneath.StepsPerSecond;
            if (Steps.Held(now, rate) == Steps.Held(now - frame, rate))
            {
                waited = seconds;
                return false;
            }
        }
        waited = 0;
        return true;
    }
}
