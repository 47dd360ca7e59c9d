using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dravo.Desktop;

/// <summary>
/// Keeps one press of a button under X one press. The X server may hand the window a press twice: once from the
/// device itself, and once more from the pointer that stands for all devices, when a window manager that caught the
/// press to focus the window lets it through. On a busy desktop that copy comes after the release, at any delay, and
/// would be a second click on whatever the first one opened. Both carry the time the server gave the press, so the
/// copy is dropped (<see cref="ButtonCopies"/>) before the window makes input of it.
/// </summary>
internal sealed unsafe class X11Buttons : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string InputExtension = "XInputExtension";

    private const int CoreButtonPress = 4;
    private const int CoreButtonRelease = 5;
    private const int CoreFocusIn = 9;
    private const int CoreFocusOut = 10;
    private const int GenericEvent = 35;
    private const int InputButtonPress = 4;
    private const int InputButtonRelease = 5;

    private readonly int inputOpcode;
    private readonly ButtonCopies copies = new();
    private GCHandle self;

    private X11Buttons(int inputOpcode)
    {
        this.inputOpcode = inputOpcode;
        self = GCHandle.Alloc(this);
        SDL_SetX11EventHook(&Filter, GCHandle.ToIntPtr(self));
    }

    /// <summary>Starts dropping copies of the window's button events, or does nothing on other platforms.</summary>
    public static X11Buttons? Watch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;
        var display = SDL_GetPointerProperty(
            SDL_GetWindowProperties(window),
            SDL_PROP_WINDOW_X11_DISPLAY_POINTER,
            IntPtr.Zero
        );
        var opcode = -1;
        if (display != IntPtr.Zero && XQueryExtension(display, InputExtension, out var found, out _, out _) != 0)
            opcode = found;
        return new X11Buttons(opcode);
    }

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;
        SDL_SetX11EventHook(null, IntPtr.Zero);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Filter(IntPtr state, IntPtr happening)
    {
        var buttons = (X11Buttons)GCHandle.FromIntPtr(state).Target!;
        return !buttons.IsCopy((Event*)happening);
    }

    private bool IsCopy(Event* happening)
    {
        switch (happening->Type)
        {
            case CoreFocusIn or CoreFocusOut:
                copies.Focused = happening->Type == CoreFocusIn;
                return false;
            case CoreButtonPress or CoreButtonRelease:
                var button = happening->Button;
                return copies.IsCopy(button.Head.Type == CoreButtonPress, button.Button, button.Time);
            case GenericEvent
                when happening->Cookie.Head.Extension == inputOpcode
                    && happening->Cookie.Data is not null
                    && happening->Cookie.Head.EventType is InputButtonPress or InputButtonRelease:
                var device = happening->Cookie.Data;
                return copies.IsCopy(device->Head.EventType == InputButtonPress, (uint)device->Detail, device->Time);
            default:
                return false;
        }
    }

    /// <summary>The parts of an X event read here, laid out as the X library lays them out on this machine.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct Event
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(0)]
        public ButtonEvent Button;

        [FieldOffset(0)]
        public GenericCookie Cookie;
    }

    /// <summary>How every X event begins.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Header
    {
        public int Type;
        public nuint Serial;
        public int SentByClient;
        public IntPtr Display;
    }

    /// <summary>How an extension's event begins.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ExtensionHeader
    {
        public Header Head;
        public int Extension;
        public int EventType;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ButtonEvent
    {
        public Header Head;
        public nuint Window;
        public nuint Root;
        public nuint Child;
        public nuint Time;
        public int X;
        public int Y;
        public int RootX;
        public int RootY;
        public uint State;
        public uint Button;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct GenericCookie
    {
        public ExtensionHeader Head;
        public uint Cookie;
        public DeviceEvent* Data;
    }

    /// <summary>The start of an input extension's device event, whose detail is the button.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public ExtensionHeader Head;
        public nuint Time;
        public int Device;
        public int Source;
        public int Detail;
    }

    [DllImport(X11)]
    private static extern int XQueryExtension(
        IntPtr display,
        string name,
        out int opcode,
        out int firstEvent,
        out int firstError
    );
}
