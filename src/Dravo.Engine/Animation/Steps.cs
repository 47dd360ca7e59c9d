namespace Dravo.Engine.Animation;

/// <summary>
/// The times at which a motion that moves on only so many times a second shows where it is. The steps of all such
/// motions fall on the run's clock at whole multiples of their length, so that motions of one rate, or of rates that
/// divide each other, move on in the same frames, and the frames between show nothing new.
/// </summary>
internal static class Steps
{
    /// <summary>
    /// The time of the step nearest to <paramref name="time"/>; the time itself when there is no rate. The nearest
    /// and not the last, so that frames that come at about the same rate, a little early or late, each show one step.
    /// </summary>
    public static float Held(float time, float stepsPerSecond) =>
        stepsPerSecond > 0 ? MathF.Round(time * stepsPerSecond) / stepsPerSecond : time;

    /// <summary>A rate of 0 is every frame, as fast as any.</summary>
    public static float PerSecond(float stepsPerSecond) => stepsPerSecond > 0 ? stepsPerSecond : float.PositiveInfinity;
}
