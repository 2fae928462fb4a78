using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Services;
using Olympiad.Game.Shell;
using Quillmoor;

namespace Olympiad.Game.Frontend.Consent;

/// <summary>
/// The data-use notice over the main menu on the first start in a listed country. It only informs: accepting stores
/// the flag for good and lets the menu's intro run; elsewhere the flag is stored at once and nothing shows.
/// </summary>
public sealed class GDPR : Behaviour
{
    public const string GDPR_SHOWN = "GDPR_SHOWN";
    public const string AnalyticsParameter = "GDPR";
    public const string ShownValue = "Mostrar";
    public const string AcceptedValue = "Aceptar";

    public GameObject? blackCurtain;
    public GameObject? GDPRWindow;
    public Text? acceptButtonText;

    /// <summary>The keys' first choice while the window is up: Enter accepts, and the link words are one key away.</summary>
    public Button? acceptButton;
    public Text? GDPRText;
    public MainMenu.MainMenu? mainMenu;

    /// <summary>The device's locale country as last read; null when it has none.</summary>
    public string? localeCountry;

    /// <summary>The maker's privacy policy, which the notice's link words open.</summary>
    public string privacyPolicyUrl = "https://quillmoor.example/privacy-policy";

    public bool IsWindowShown => GDPRWindow is { activeSelf: true };

    /// <summary>Decides before the menu sets itself up, so the menu's intro waits while the window is up.</summary>
    protected override void Start()
    {
        if (PlayerPrefs.GetInt(GDPR_SHOWN) != 0)
        {
            EnableGDPRWindow(false);
        }
        else if (IsUserInEurope())
        {
            mainMenu?.IntroClouds();
            EnableGDPRWindow(true);
        }
        else
        {
            EnableGDPRWindow(false);
            PlayerPrefs.SetInt(GDPR_SHOWN, 1);
            PlayerPrefs.Save();
        }
    }

    public bool IsUserInEurope()
    {
        localeCountry = GetLocaleCode();
        return localeCountry is not null && ConsentCountries.Codes.Any(IsEu);
    }

    public bool IsEu(string i) => string.Equals(i, localeCountry, StringComparison.Ordinal);

    public static string? GetLocaleCode() => Runtime.Current.Device.CountryCode is { Length: > 0 } code ? code : null;

    public void EnableGDPRWindow(bool enable)
    {
        if (enable)
        {
            SetGDPRTexts();
            AnalyticsManager.Instance?.AnalyticsEvent(AnalyticsParameter, ShownValue);
        }
        blackCurtain?.SetActive(enable);
        GDPRWindow?.SetActive(enable);
        mainMenu?.m_focus?.Offer(enable ? acceptButton : mainMenu.m_titleChoice);
        if (!enable)
        {
            mainMenu?.Intro();
        }
    }

    public void SetGDPRTexts()
    {
        var notice = ConsentNotices.For(GameManager.Instance?.GetLanguage() ?? LanguageCode.EN);
        if (GDPRText is not null)
        {
            GDPRText.text = notice.RichText;
        }
        if (acceptButtonText is not null)
        {
            acceptButtonText.text = notice.Button;
        }
    }

    public void AcceptGDPR()
    {
        PlayerPrefs.SetInt(GDPR_SHOWN, 1);
        PlayerPrefs.Save();
        EnableGDPRWindow(false);
        AnalyticsManager.Instance?.AnalyticsEvent(AnalyticsParameter, AcceptedValue);
    }

    /// <summary>The player leaves for the browser of their own accord, so coming back shows no app-open ad.</summary>
    public void OpenPrivacyPolicy()
    {
        AdmobAdsManager.Instance?.SetAppPausedInternally();
        Runtime.Current.Device.OpenURL(privacyPolicyUrl);
    }
}
