using Dravo.Engine.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dravo.Desktop;

/// <summary>What a presented frame showed, which decides how soon the next one is needed.</summary>
public enum Shown
{
    Nothing,

    /// <summary>Only what moves for ever, slowly, such as a pulse, a turning light or drifting sparkles.</summary>
    AmbientMotion,
    Motion,
}

/// <summary>The native window. The game fills the largest 9:16 area in it; the rest is bars.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Dravo";
    private const float ShareOfDisplay = 0.9f;
    private const int SmallestHeight = 480;
    private const int IconSize = 128;
    private const float Aspect = (float)Screen.Width / Screen.Height;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private static readonly SKColor BarColour = new(0x2E, 0x1A, 0x30);

    private readonly IPresenter presenter;
    private readonly X11Buttons? buttons;

    /// <summary>The screen whose last frame the window shows, or null after anything else was drawn over it.</summary>
    private Screen? shown;
    private DrawingCheck? drawingCheck;
    private Action<DrawingFault>? reportWrongFrame;

    /// <param name="height">In the system's window units; by default most of the display's.</param>
    public GameWindow(int? height = null)
    {
        SDL_SetAppMetadata(Title, null, "dravo");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // A click that brings the window to the front is a click on what it shows, not only a way to focus it.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (DesktopDriver() is { } driver)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, driver);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException(
                "There is no display. Start Dravo from a desktop, or start only the server with \"serve\"."
            );

        height ??= DefaultHeight();
        OpenGlPresenter.Request();
        Handle = Create(height.Value, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && OpenGlPresenter.TryCreate(Handle) is { } openGl)
        {
            presenter = openGl;
        }
        else
        {
            SDL_DestroyWindow(Handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = Create(height.Value, Flags);
            presenter = new CpuPresenter(Handle);
        }
        if (Handle is null)
            throw new StartException($"No window could be opened ({SDL_GetError()}). Check the display settings.");
        SDL_SetWindowMinimumSize(Handle, (int)(SmallestHeight * Aspect), SmallestHeight);
        buttons = X11Buttons.Watch(Handle);
    }

    public string Renderer => presenter.Name;

    /// <summary>
    /// The display server that the desktop names: Wayland only where WAYLAND_DISPLAY names one, else X11. Left to
    /// itself the window library tries Wayland's default socket first, which on a machine with Wayland's libraries but
    /// no session for it complains on the terminal, and under a Wayland desktop finds that desktop even where the
    /// program was given an X display of its own. SDL_VIDEO_DRIVER, where it is set, still chooses.
    /// </summary>
    private static string? DesktopDriver()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ? "x11" : "wayland,x11";
    }

    internal SDL_Window* Handle { get; }

    internal bool HasFocus => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    /// <summary>The game's area in window units, which on a dense screen are larger than pixels.</summary>
    private SKRect Area
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(Handle, &width, &height);
            return GameArea(new SKSizeI(width, height));
        }
    }

    /// <summary>Draws what changed on the screen since it was last presented, and answers what that was.</summary>
    public Shown Present(Screen screen)
    {
        if (presenter.Begin(out var size) is not { } canvas)
            return Shown.Nothing;
        var area = GameArea(size);
        if (shown != screen || !presenter.HoldsLastFrame)
            screen.ForgetDrawn();
        var changed = screen.FindChanges(area);
        if (changed.Count == 0)
            return screen.IsHolding ? Shown.Motion : Shown.Nothing;

        // The bars change only with the window's size, and then the whole window is drawn: as the frame was found,
        // where it keeps its pixels, for the next frames are drawn in part over it.
        if (!presenter.KeepsPixels || changed[0].Contains(SKRectI.Ceiling(area)))
        {
            canvas.Clear(BarColour);
            if (presenter.KeepsPixels)
                screen.DrawChanges(canvas, area);
            else
                screen.Draw(canvas, area);
            presenter.End([SKRectI.Create(size)]);
        }
        else
        {
            foreach (var part in changed)
            {
                canvas.Save();
                canvas.ClipRect(part);
                canvas.Clear(BarColour);
                canvas.Restore();
            }
            screen.DrawChanges(canvas, area);
            presenter.End(changed);
        }
        shown = screen;
        Check(screen, area, changed);
        return screen.IsLively ? Shown.Motion : Shown.AmbientMotion;
    }

    /// <summary>
    /// Checks every frame from now on against the same frame drawn whole, for a developer, and hands on where one
    /// differs. The window then draws the next frame whole.
    /// </summary>
    public void CheckDrawing(Action<DrawingFault> report) => reportWrongFrame = report;

    private void Check(Screen screen, SKRect area, IReadOnlyList<SKRectI> changed)
    {
        if (reportWrongFrame is null)
            return;
        drawingCheck ??= new DrawingCheck(screen, new SKSizeI(1, 1));
        using var fault = drawingCheck.Follow(area, changed);
        if (fault is null)
            return;
        reportWrongFrame(fault);
        shown = null;
    }

    /// <summary>Draws a whole frame in some other way.</summary>
    public void Present<T>(T scene, Action<T, SKCanvas, SKRect> draw)
    {
        if (presenter.Begin(out var size) is not { } canvas)
            return;
        canvas.Clear(BarColour);
        draw(scene, canvas, GameArea(size));
        presenter.End([SKRectI.Create(size)]);
        shown = null;
    }

    /// <summary>Draws the next frame whole, as when the window was covered and lost its picture.</summary>
    public void Redraw() => shown = null;

    public void SetIcon(Texture? icon)
    {
        if (icon is null)
            return;
        using var pixels = icon.ToBitmap(IconSize);
        var surface = SDL_CreateSurfaceFrom(
            IconSize,
            IconSize,
            SDL_PIXELFORMAT_RGBA32,
            pixels.GetPixels(),
            pixels.RowBytes
        );
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        buttons?.Dispose();
        drawingCheck?.Dispose();
        presenter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal Vector2 ToScreen(float x, float y)
    {
        var area = Area;
        return new Vector2((x - area.Left) / area.Width, (area.Bottom - y) / area.Height) * Screen.Size;
    }

    internal SDL_Rect ToWindow(Rect onScreen)
    {
        var (area, scale) = (Area, Area.Height / Screen.Height);
        return new SDL_Rect
        {
            x = (int)(area.Left + onScreen.Left * scale),
            y = (int)(area.Bottom - onScreen.Top * scale),
            w = (int)(onScreen.Width * scale),
            h = (int)(onScreen.Height * scale),
        };
    }

    private static SKRect GameArea(SKSizeI window)
    {
        var height = Math.Min(window.Height, MathF.Round(window.Width / Aspect));
        var width = MathF.Round(height * Aspect);
        return SKRect.Create(
            MathF.Floor((window.Width - width) / 2),
            MathF.Floor((window.Height - height) / 2),
            width,
            height
        );
    }

    private static int DefaultHeight()
    {
        SDL_Rect display;
        var known = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display);
        return known ? Math.Max(SmallestHeight, (int)(display.h * ShareOfDisplay)) : 2 * SmallestHeight;
    }

    private static SDL_Window* Create(int height, SDL_WindowFlags flags) =>
        SDL_CreateWindow(Title, (int)MathF.Round(height * Aspect), height, flags);
}
