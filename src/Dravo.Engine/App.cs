/*
 * Forwards each call to whichever run is current at that moment and keeps no state of its own. A
 * service read here belongs to that run, so code that stores one goes on using it even after
 * another run becomes current.
 */
namespace Dravo.Engine;

/// <summary>Short names for the services of the <see cref="Run"/> being stepped.</summary>
public static class App
{
    public static Log Log => Run.Current.Log;
    public static IHost Host => Run.Current.Host;
    public static Clock Clock => Run.Current.Clock;
    public static Chance Random => Run.Current.Random;
    public static Folders Folders => Run.Current.Folders;
    public static Preferences Preferences => Run.Current.Preferences;
    public static Web Web => Run.Current.Web;
    public static Resources Resources => Run.Current.Resources;
    public static Mixer Audio => Run.Current.Audio;
    public static Stage Scenes => Run.Current.Scenes;
    public static Screen Screen => Run.Current.Screen;
    public static Input Input => Run.Current.Input;
    public static CollisionWorld Physics => Run.Current.Physics;

    /// <inheritdoc cref="Run.Shared{T}"/>
    public static T Shared<T>()
        where T : class, new() => Run.Current.Shared<T>();

    /// <summary>
    /// Reaches only the run current at the call, as the services above do.
    /// </summary>
    public static void Quit() => Run.Current.Quit();
}
