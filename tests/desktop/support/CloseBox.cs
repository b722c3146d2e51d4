/*
 * Builds an X11 event byte by byte and sends it to a window through libX11. Click opens a
 * connection of its own to the display and closes it again even when a check fails. The field
 * offsets and the writes fit a 64-bit, little-endian system only.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Orvendale.Tests;

/// <summary>What a window manager sends when a window's close box is clicked: a WM_DELETE_WINDOW client message.</summary>
static partial class CloseBox
{
    const string X11 = "libX11.so.6";
    const int ClientMessage = 33;
    const int LongFormat = 32;

    /// <summary>The size of an XEvent, and where the fields of a client message lie in it on a 64-bit system.</summary>
    const int EventSize = 192,
        WindowField = 32,
        TypeField = 40,
        FormatField = 48,
        DataField = 56;

    public static void Click(string display, string windowId)
    {
        var connection = XOpenDisplay(display);
        // Stands before the try, so that a null connection is never closed.
        Assert.True(connection != 0, $"No connection to the display {display}");
        try
        {
            // Takes decimal digits only; an id such as "0x1a" throws.
            var window = long.Parse(windowId);
            var message = new byte[EventSize];
            BinaryPrimitives.WriteInt32LittleEndian(message, ClientMessage);
            BinaryPrimitives.WriteInt64LittleEndian(message.AsSpan(WindowField), window);
            BinaryPrimitives.WriteInt64LittleEndian(
                message.AsSpan(TypeField),
                XInternAtom(connection, "WM_PROTOCOLS", 0)
            );
            // Format 32 makes Xlib hold the data as C longs, 8 bytes each here, hence the 64-bit
            // write that follows.
            BinaryPrimitives.WriteInt32LittleEndian(message.AsSpan(FormatField), LongFormat);
            BinaryPrimitives.WriteInt64LittleEndian(
                message.AsSpan(DataField),
                XInternAtom(connection, "WM_DELETE_WINDOW", 0)
            );
            // Zero means that the event could not be encoded. With an empty mask it goes to the
            // client that created the window.
            Assert.NotEqual(0, XSendEvent(connection, (nint)window, propagate: 0, eventMask: 0, message));
            // Xlib buffers requests; this pushes the event out at once.
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial long XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XSendEvent(nint display, nint window, int propagate, nint eventMask, byte[] message);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
