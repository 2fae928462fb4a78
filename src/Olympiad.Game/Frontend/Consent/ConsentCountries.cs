namespace Olympiad.Game.Frontend.Consent;

/// <summary>The locale countries whose players see the data-use notice on their first start.</summary>
public static class ConsentCountries
{
    /// <summary>Two-letter codes, compared exactly as the device reports them.</summary>
    public static IReadOnlyList<string> Codes { get; } =
    [
        "AT", "BE", "BG", "HR", "CY", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT", "LV", "LT", "LU", "MT", "NL", "PL",
        "PT", "RO", "SK", "SI", "ES", "SE", "GB",
    ];
}
