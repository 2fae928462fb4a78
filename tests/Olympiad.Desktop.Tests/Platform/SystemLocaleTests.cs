/*
 * Gives SystemLocale.From a culture and a LANG value and compares the language and country it
 * settles on.
 */
using System.Globalization;
using Olympiad.Desktop.Platform;

namespace Olympiad.Desktop.Tests.Platform;

public sealed class SystemLocaleTests
{
    /// <summary>
    /// A full culture such as pt-BR wins over LANG. The culture es has no region, so MX comes from
    /// LANG. An empty name is the invariant culture, which leaves both to LANG; C, POSIX and an
    /// unknown xx_QQ fall back to English with no country.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", null, "French", "FR")]
    [InlineData("pt-BR", "it_IT.UTF-8", "Portuguese", "BR")]
    [InlineData("es", "es_MX.UTF-8", "Spanish", "MX")]
    [InlineData("", "it_IT.UTF-8@euro", "Italian", "IT")]
    [InlineData("", "pt_PT", "Portuguese", "PT")]
    [InlineData("", "C.UTF-8", "English", "")]
    [InlineData("", "POSIX", "English", "")]
    [InlineData("", null, "English", "")]
    [InlineData("", "xx_QQ.UTF-8", "English", "")]
    public void Language_and_country_come_from_the_culture_then_from_LANG(string culture, string? lang, string language, string country)
    {
        var info = CultureInfo.GetCultureInfo(culture);

        var locale = SystemLocale.From(info, info, lang);

        Assert.Equal(new SystemLocale(language, country), locale);
    }
}
