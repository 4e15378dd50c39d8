using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The one way the game opens an outside address. Only absolute https addresses go on to the browser: a page
/// handed to it unencrypted could be swapped on the way. Anything else (plain http, a file, a script, a custom
/// scheme, an empty setting: no page set up) is refused with a log line. Whatever can't be shown says so on
/// screen (<see cref="PageNotice"/>).
/// </summary>
public static class OutsidePages
{
    /// <summary>Opens <paramref name="address"/> when it is an https address; returns whether it was handed on.</summary>
    public static bool Open(string address)
    {
        if (!TryParseWeb(address, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            Log.Warning($"Links: '{address}' is not an https address; not opened");
            PageNotice.Show(PageNotice.UnavailableCode);
            return false;
        }
        PageNotice.Watch();
        if (GameServices.Current.Browser.Open(uri)) return true;
        PageNotice.Show(PageNotice.NoBrowserCode);
        return false;
    }


    /// <summary>True for an absolute http or https address (what downloads accept).</summary>
    public static bool TryParseWeb(string address, out Uri uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(address)) return false;
        if (!Uri.TryCreate(address.Trim(), UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        uri = parsed;
        return true;
    }
}
