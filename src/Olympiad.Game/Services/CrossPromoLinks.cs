namespace Olympiad.Game.Services;

/// <summary>
/// Which promoted links the game follows. A link read from the remote configuration is taken only as https to a host
/// of one of the built-in links; anything else gives way to the built-in link.
/// </summary>
public sealed class CrossPromoLinks
{
    private readonly HashSet<string> _hosts = new(StringComparer.OrdinalIgnoreCase);

    public CrossPromoLinks(string defaultLink, params string[] builtInLinks)
    {
        DefaultLink = defaultLink;
        foreach (string link in builtInLinks.Prepend(defaultLink))
        {
            if (Uri.TryCreate(link, UriKind.Absolute, out var uri))
            {
                _hosts.Add(uri.IdnHost);
            }
        }
    }

    public string DefaultLink { get; }

    public bool IsAllowed(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri)
        && uri.Scheme == Uri.UriSchemeHttps
        && string.IsNullOrEmpty(uri.UserInfo)
        && uri.IsDefaultPort
        && _hosts.Contains(uri.IdnHost);

    public string Choose(string? remoteLink) => IsAllowed(remoteLink) ? remoteLink! : DefaultLink;
}
