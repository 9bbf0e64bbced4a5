/*
 * Asks a window to close by sending it the X11 client message that a window manager sends when its
 * close button is pressed. The command takes the window's numeric id, builds the event by hand as
 * an array of longs and passes it to libX11. Exit code 0 means that the event was sent, not that
 * the window has closed.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Tumbleway.Playtest;

/// <summary>Does what a window's close button does. A virtual screen has no window manager to draw one.</summary>
public static class CloseWindowCommand
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int EventLongs = 24;

    public static Command Create()
    {
        var window = new Argument<long>("WINDOW_ID");
        var command = new Command("close-window", "Asks an X11 window to close") { window };
        command.SetAction(given => Close(given.GetValue(window)));
        return command;
    }

    private static int Close(long window)
    {
        nint display = XOpenDisplay(0);
        if (display == 0)
        {
            Console.Error.WriteLine("There is no X11 display.");
            return 1;
        }

        long protocols = XInternAtom(display, "WM_PROTOCOLS", 0), delete = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        // These are the fields of XClientMessageEvent on a 64-bit system, where padding gives each
        // one eight bytes: type, serial, send_event, display, window, message_type, format, then
        // the first data item.
        long[] message = [ClientMessage, 0, 0, 0, window, protocols, 32, delete];
        // Xlib takes a pointer to a whole XEvent, which is a union of 24 longs, so the array is
        // padded with zeros to that size.
        Array.Resize(ref message, EventLongs);
        bool sent = XSendEvent(display, window, 0, 0, message) != 0;
        // Closing the display also flushes Xlib's output buffer, which is what gets the queued
        // event to the server.
        _ = XCloseDisplay(display);
        return sent ? 0 : 1;
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
