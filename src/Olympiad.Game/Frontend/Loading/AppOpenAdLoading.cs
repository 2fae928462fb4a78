using System.Collections;
using Olympiad.Engine;
using Quillmoor;

namespace Olympiad.Game.Frontend.Loading;

/// <summary>
/// The first scene's loading screen. On every few app starts it waits up to two seconds for an app-open ad and
/// shows it before the app proper starts; on the other starts it shows the same two seconds of loading. However the
/// ad goes (none, late, refused, never presented), <see cref="m_InitApp"/> runs exactly once.
/// </summary>
public sealed class AppOpenAdLoading : Behaviour
{
    /// <summary>App starts since the last start-up app-open ad.</summary>
    public const string PP_TIMES_OPENED = "AtWC^xq3xzjA2qMX3rD$j$Q";

    /// <summary>Game seconds the loading screen waits for an ad.</summary>
    public const float WaitSeconds = 2;

    /// <summary>Real seconds a show may take to come up before the app starts without it.</summary>
    public const float PresentationTimeoutSeconds = 1;

    public GameObject? loadingScreen;

    /// <summary>What starts the app proper.</summary>
    public SceneEvent m_InitApp = new();

    public Coroutine? m_waitForAppOpenAdCR;

    private bool _hidden;

    /// <summary>An ad start when the count of starts is a multiple of the frequency; a frequency of 0 never is one.</summary>
    public static bool IsAdStart(int timesOpened, int frequency) => frequency != 0 && timesOpened % frequency == 0;

    protected override void Start()
    {
        var ads = AdmobAdsManager.Instance;
        if (ads is null || !ads.m_useAppOpenAd || !ads.m_checkForAppOpenAdAtStartup)
        {
            InitApp();
            return;
        }
        ads.m_checkForAppOpenAdAtStartup = false;
        int timesOpened = PlayerPrefs.GetInt(PP_TIMES_OPENED) + 1;
        bool adStart = IsAdStart(timesOpened, ads.GetAppOpenAdFrequency());
        PlayerPrefs.SetInt(PP_TIMES_OPENED, adStart ? 0 : timesOpened);
        PlayerPrefs.Save();
        bool loaded = false;
        if (adStart)
        {
            loaded = ads.IsAppOpenAdLoaded();
            if (!loaded)
            {
                AdmobAdsManager.OnAppOpenAdLoaded += OnAppOpenAdLoaded;
            }
            AdmobAdsManager.OnAppOpenAdClosed += OnAppOpenAdClosed;
        }
        m_waitForAppOpenAdCR = StartCoroutine(WaitAndHide(!adStart, loaded));
    }

    protected override void OnDestroy() => StopListening();

    public void InitApp() => m_InitApp.Invoke();

    public void Show() => loadingScreen?.SetActive(true);

    /// <summary>Takes the loading screen down and starts the app; only the first call does anything.</summary>
    public void Hide()
    {
        if (_hidden)
        {
            return;
        }
        _hidden = true;
        StopListening();
        loadingScreen?.SetActive(false);
        InitApp();
    }

    public IEnumerator WaitAndHide(bool isFake, bool appOpenAdLoaded)
    {
        Show();
        if (!isFake && appOpenAdLoaded)
        {
            // Loaded before the wait began: shown at once, as one that arrives during the wait is.
            yield return ShowAndWatch();
            yield break;
        }
        yield return new WaitForSeconds(WaitSeconds);
        if (!isFake)
        {
            AdmobAdsManager.OnAppOpenAdLoaded -= OnAppOpenAdLoaded;
        }
        Hide();
    }

    public void OnAppOpenAdLoaded()
    {
        StopCoroutine(m_waitForAppOpenAdCR);
        AdmobAdsManager.OnAppOpenAdLoaded -= OnAppOpenAdLoaded;
        m_waitForAppOpenAdCR = StartCoroutine(ShowAndWatch());
    }

    public void OnAppOpenAdClosed() => Hide();

    /// <summary>Asks for the ad; a show that is refused or never comes up brings no dismissal, so the app starts without it.</summary>
    private IEnumerator ShowAndWatch()
    {
        AdmobAdsManager.Instance?.ShowAppOpenAd();
        for (float waited = 0; waited < PresentationTimeoutSeconds; waited += Time.unscaledDeltaTime)
        {
            if (AdmobAdsManager.Instance is { AppOpen.m_isShowingAppOpenAd: true })
            {
                yield break;
            }
            yield return null;
        }
        Hide();
    }

    private void StopListening()
    {
        AdmobAdsManager.OnAppOpenAdLoaded -= OnAppOpenAdLoaded;
        AdmobAdsManager.OnAppOpenAdClosed -= OnAppOpenAdClosed;
    }
}
