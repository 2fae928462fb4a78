namespace Olympiad.Game.Ads.Network;

/// <summary>One ad request: the key/value extras the network reads ("npa" = "1" asks for non-personalised ads).</summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras)
{
    public const string NonPersonalisedKey = "npa";

    public static AdRequest Plain { get; } = new(new Dictionary<string, string>());

    public static AdRequest NonPersonalised { get; } = new(new Dictionary<string, string> { [NonPersonalisedKey] = "1" });

    public bool AsksForNonPersonalisedAds => Extras.TryGetValue(NonPersonalisedKey, out string? value) && value == "1";
}
