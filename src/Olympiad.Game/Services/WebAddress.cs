namespace Olympiad.Game.Services;

/// <summary>Which addresses the game downloads from: https anywhere, plain http only on this machine.</summary>
public static class WebAddress
{
    public static bool TryParse(string? address, out Uri uri)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var parsed) && IsFetchable(parsed))
        {
            uri = parsed;
            return true;
        }
        uri = null!;
        return false;
    }

    public static bool IsFetchable(Uri uri) =>
        uri.IsAbsoluteUri
        && string.IsNullOrEmpty(uri.UserInfo)
        && !string.IsNullOrEmpty(uri.Host)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    /// <summary>A redirect may not leave the rules, nor step down from https to plain http.</summary>
    public static bool IsFetchableRedirect(Uri from, Uri to) =>
        IsFetchable(to) && (from.Scheme != Uri.UriSchemeHttps || to.Scheme == Uri.UriSchemeHttps);
}
