using Olympiad.Engine;
using Olympiad.Game.Ads;

using Olympiad.Game.Ads.Network;

namespace Quillmoor;

/// <summary>
/// The game's one ad service: drives the ad network for five formats, keeps one ad of each full-screen format loaded,
/// decides when a show may really happen, counts requests and fills, and reports through static events. The game only
/// calls its show and hide operations; every notification of the network is handled on the game thread.
/// </summary>
public sealed partial class AdmobAdsManager : Behaviour
{
    public static AdmobAdsManager? Instance { get; private set; }

    /// <summary>The network's client library; without one the manager never initialises and refuses every show.</summary>
    public IAdNetwork? network;

    /// <summary>Wall-clock time, which only the app-open ad's four-hour validity reads.</summary>
    public TimeProvider utcClock = TimeProvider.System;

    public bool m_isSDKInitialized;
    public bool m_canCollectDataGDPR;
    public float m_lastTimeFullScreenAdShown;
    public bool m_appPausedInternally;
    public bool m_appJustLaunchedPause = true;
    public bool m_checkForAppOpenAdAtStartup = true;

    private MainThreadQueue? _mainThread;

    protected override void Awake()
    {
        if (Instance is not null)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject.transform.root.gameObject);
        _mainThread = MainThread.Queue;
    }

    protected override void Start()
    {
        if (Instance != this)
        {
            return;
        }
        network?.SetRequestConfiguration(m_tagForChildDirectedTreatment);
        m_canCollectDataGDPR = m_tagForChildDirectedTreatment != 1;
        ChooseUnitIds();
        m_lastTimeInterAdRequested = -m_timeBetweenInterAdRequests;
        m_lastTimeRewardedAdRequested = -m_timeBetweenRewardedAdRequests;
        m_lastTimeRewardedInterstitialAdRequested = -m_timeBetweenRewardedInterstitialAdRequests;
        m_lastTimeAppOpenAdRequested = -m_timeBetweenAppOpenAdRequests;
        m_lastTimeFullScreenAdShown = -m_timeBetweenFullScreenAdShow;
        foreach (var format in Enum.GetValues<AdFormat>())
        {
            RaiseAdStateChanged(format, false);
        }
        Log("Initializing ads SDK...", AdLogContext.GENERAL);
        network?.Initialize(() => OnMainThread(OnSDKInitialized));
    }

    private void OnSDKInitialized()
    {
        Log("Ads SDK initialized: " + network?.VersionText, AdLogContext.GENERAL);
        m_isSDKInitialized = true;
        if (m_showBanner)
        {
            ShowBanner();
        }
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
        {
            return;
        }
        m_bannerAd?.Destroy();
        Instance = null;
    }

    public bool IsSDKInitialized() => m_isSDKInitialized;

    public bool IsAutoRequestEnabled() => m_AutoRequest;

    /// <summary>Every notification of the network goes through here: its body runs on the game thread in the next frame.</summary>
    private void OnMainThread(Action body) => _mainThread?.Post(() =>
    {
        if (!destroyed)
        {
            body();
        }
    });
}
