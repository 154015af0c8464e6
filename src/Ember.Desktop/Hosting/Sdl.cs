/*
 * Calls SDL directly, in the same library that MonoGame uses, for the window icon, error boxes,
 * text input and raw events. The static constructor maps the library's short name to each system's
 * file before the first import runs. OpenDisplay comes before a window is made, because its hints
 * have to be in place when the video system starts. Event mirrors SDL's own memory layout, so its
 * offsets and the enum values must match the C headers.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Ember.Engine.Drawing;

namespace Ember.Desktop.Hosting;

/// <summary>The few calls of the window library that MonoGame does not pass on: every event in order, and the IME.</summary>
internal static unsafe class Sdl
{
    /// <summary>
    /// Not a file name but a key: the resolver below compares each import's name with it.
    /// </summary>
    const string Library = "SDL2";
    const uint Video = 0x20;
    const uint RgbaBytes = 0x16762004;
    const uint ErrorBox = 0x10;

    /// <summary>
    /// An assembly can have only one resolver, and a second registration throws. Returning 0 for
    /// other names, such as the C library's, leaves them to the normal search.
    /// </summary>
    static Sdl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, path) => name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0
        );

    public enum EventType : uint
    {
        /// <summary>
        /// Unnumbered members count on from the one before, so TextInput is 0x303 and MouseWheel
        /// 0x403; inserting one would shift those after it.
        /// </summary>
        KeyDown = 0x300,
        KeyUp,
        TextEditing,
        TextInput,
        MouseMotion = 0x400,
        MouseButtonDown,
        MouseButtonUp,
        MouseWheel,
    }

    /// <summary>Keys by their place on the keyboard, whatever its layout.</summary>
    public enum Scancode
    {
        /// <summary>
        /// Here too the order carries the values: Escape is 41, Space 44 and Up 82.
        /// </summary>
        A = 4,
        D = 7,
        S = 22,
        W = 26,
        Enter = 40,
        Escape,
        Backspace,
        Tab,
        Space,
        Home = 74,
        Delete = 76,
        End,
        Right = 79,
        Left,
        Down,
        Up,
        KeypadEnter = 88,
    }

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <summary>Starts the video system; false when it would have nowhere to show a window.</summary>
    public static bool OpenDisplay()
    {
        _ = SetHint("SDL_IME_SHOW_UI", "1");
        _ = SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        // SDL tries the listed drivers in order: X11 first, and Wayland only when the session
        // names a Wayland display.
        if (OperatingSystem.IsLinux())
            _ = SetHint(
                "SDL_VIDEODRIVER",
                Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland"
            );
        return Init(Video) == 0;
    }

    public static void SetIcon(nint window, Texture icon)
    {
        // Four bytes a pixel, so a 64 by 64 icon takes 16384. ReadExactly throws if the stream
        // holds fewer.
        var pixels = new byte[icon.Width * icon.Height * 4];
        using (var stream = icon.OpenPixels())
            stream.ReadExactly(pixels);
        // The surface points into this array and does not copy it, so the array stays pinned until
        // the surface is freed. The window keeps its own copy of the icon.
        fixed (byte* start = pixels)
        {
            var surface = CreateSurface(start, icon.Width, icon.Height, 32, icon.Width * 4, RgbaBytes);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    /// <summary>A box that the system draws, so it needs no renderer and no game file; false when none can be shown.</summary>
    public static bool ShowError(string title, string message) =>
        ShowSimpleMessageBox(ErrorBox, title, message, 0) == 0;

    /// <summary>
    /// SDL calls the watcher as an event is added to its queue, possibly on another thread, so the
    /// event is to be read during the call.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(delegate* unmanaged[Cdecl]<nint, Event*, int> watcher, nint data);

    [DllImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static extern void StartTextInput();

    [DllImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static extern void StopTextInput();

    /// <summary>
    /// Passed by reference, as SDL expects a pointer to four integers: x, y, width and height.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_SetTextInputRect")]
    public static extern void SetTextInputRect(in Microsoft.Xna.Framework.Rectangle area);

    [DllImport(Library, EntryPoint = "SDL_Init")]
    static extern int Init(uint systems);

    [SuppressMessage("Globalization", "CA2101", Justification = "SDL reads UTF-8, which the rule does not know.")]
    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    static extern int SetHint(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string value
    );

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    static extern nint CreateSurface(byte* pixels, int width, int height, int bits, int pitch, uint format);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    static extern void SetWindowIcon(nint window, nint surface);

    [SuppressMessage("Globalization", "CA2101", Justification = "SDL reads UTF-8, which the rule does not know.")]
    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    static extern int ShowSimpleMessageBox(
        uint flags,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string title,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string message,
        nint window
    );

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    static extern void FreeSurface(nint surface);

    /// <summary>A union: which fields mean anything depends on the type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        public const byte LeftButton = 1;

        [FieldOffset(0)]
        public EventType Type;

        /// <summary>
        /// Shares its bytes with the fields below, so it holds text only for TextEditing and
        /// TextInput.
        /// </summary>
        [FieldOffset(12)]
        fixed byte text[32];

        /// <summary>
        /// Key and Button start at the same byte; the event type tells which was written.
        /// </summary>
        [FieldOffset(16)]
        public Scancode Key;

        [FieldOffset(16)]
        public byte Button;

        [FieldOffset(20)]
        public int X;

        [FieldOffset(24)]
        public int Y;

        [FieldOffset(32)]
        public float WheelNotches;

        public string Text
        {
            get
            {
                // Reads UTF-8 up to the zero byte, so at most 31 bytes of text, into a string that
                // outlives the event.
                fixed (byte* start = text)
                    return Marshal.PtrToStringUTF8((nint)start)!;
            }
        }
    }
}
