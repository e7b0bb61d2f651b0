using System.Runtime.InteropServices;

namespace Pellivane.Desktop.Tests;

/// <summary>Sends what a window manager sends when its close button is clicked; xdotool can only destroy a window.</summary>
static class CloseButton
{
    const string X11 = "libX11.so.6";
    const int ClientMessage = 33;

    public static void Click(VirtualDisplay display, string window)
    {
        var connection = XOpenDisplay(display.Name);
        var id = nint.Parse(window);

        // An XEvent is 24 longs. These are its type, serial, sent flag, display, window, message type, format and first datum.
        var message = new nint[24];
        var (type, datum) = (XInternAtom(connection, "WM_PROTOCOLS", 0), XInternAtom(connection, "WM_DELETE_WINDOW", 0));
        nint[] fields = [ClientMessage, 0, 1, connection, id, type, 32, datum];
        fields.CopyTo(message, 0);
        XSendEvent(connection, id, 0, 0, message);
        XCloseDisplay(connection);
    }

    [DllImport(X11)]
    static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    static extern nint XInternAtom(nint connection, string name, int onlyIfExists);

    [DllImport(X11)]
    static extern int XSendEvent(nint connection, nint window, int propagate, nint mask, nint[] message);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint connection);
}
