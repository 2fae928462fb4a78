using Olympiad.Engine;
using Olympiad.Game.Ads;
using Olympiad.Game.Ads.Network;

namespace Quillmoor;

/// <summary>
/// The game's one ad service: starts the ad network, holds the configuration and the pacing shared by the formats,
/// counts requests and fills, and reports through static events; each format is served by a class of its own behind
/// the show and hide operations the game calls. Every notification of the network is handled on the game thread.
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
        Interstitial.Start();
        Rewarded.Start();
        RewardedInterstitial.Start();
        AppOpen.Start();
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
        if (Banner.m_showBanner)
        {
            Banner.Show();
        }
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
        {
            return;
        }
        Banner.Release();
        Instance = null;
    }

    public bool IsSDKInitialized() => m_isSDKInitialized;

    public bool IsAutoRequestEnabled() => m_AutoRequest;

    /// <summary>Every notification of the network goes through here: its body runs on the game thread in the next frame.</summary>
    internal void OnMainThread(Action body) => _mainThread?.Post(() =>
    {
        if (!destroyed)
        {
            body();
        }
    });
}
