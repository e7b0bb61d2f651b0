namespace Pellivane.Engine;

/// <summary>Opens pages outside the app. Addresses can come from a server, so only web pages ever reach the system.</summary>
public static class Links
{
    /// <summary>For the host: hands a page to the system's opener, and tells whether that took it.</summary>
    public static Func<Uri, bool>? Opener { get; set; }

    /// <inheritdoc cref="Open(Uri)"/>
    public static bool Open(string? address) => Open(Uri.TryCreate(address, UriKind.Absolute, out var page) ? page : null);

    /// <summary>
    /// Opens a web page, or for any <c>market</c> address the store's page; failing that, tells the player. Tells whether
    /// the page was opened, so that what waits on the player's visit, such as a rating, is not taken as done when it was not.
    /// </summary>
    public static bool Open(Uri? address)
    {
        var page = address is { IsAbsoluteUri: true, Scheme: "market" } ? Settings.StoreUrl : address;
        if (page is not { IsAbsoluteUri: true, Scheme: "http" or "https" }) Notices.Show("This link is not available.");
        else if (Opener?.Invoke(page) != true) Notices.Show("The link could not be opened.");
        else return true;
        return false;
    }
}
