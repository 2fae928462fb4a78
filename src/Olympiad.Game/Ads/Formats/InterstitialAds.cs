/*
 * Runs the interstitial's cycle: KeepLoaded requests an ad ahead of time, the network's events
 * mark it loaded or failed, and Show puts it up if enough time has passed since the last
 * full-screen ad. The event handlers are passed to OnMainThread, so they take effect later than
 * the event itself. The time of the last full-screen ad lives in the manager and is shared with
 * the rewarded ads, so closing either kind holds back the next interstitial.
 */
using Olympiad.Engine;
using Olympiad.Game.Ads.Network;
using Quillmoor;
using static Quillmoor.AdmobAdsManager;

namespace Olympiad.Game.Ads.Formats;

/// <summary>Interstitials: loaded ahead by the frame tick, shown at the game's interstitial points when pacing allows.</summary>
public sealed class InterstitialAds : AdFormatService
{
    /// <summary>
    /// Set as soon as a request is made, so a non-null value may still be loading; IsLoaded tells
    /// the difference.
    /// </summary>
    public ILoadableAd? m_interstitialAd;
    public bool m_interstitialRequested;
    public float m_lastTimeInterAdRequested;

    internal InterstitialAds(AdmobAdsManager manager) : base(manager, AdFormat.INTERSTITIAL, AdLogContext.INTERSTITIAL)
    {
    }

    private bool InUse => Manager.m_useInterstitial;

    public bool IsLoaded() => m_interstitialAd is { IsLoaded: true };

    /// <summary>
    /// Tests the same four conditions as Show without logging or changing anything, so a caller can
    /// learn beforehand whether Show would go through.
    /// </summary>
    public bool WillBeShown() => Initialised && InUse && FullScreenIntervalPassed() && IsLoaded();

    /// <summary>
    /// Counted from the closing of the last ad, and the limit itself is not enough: with 30 seconds
    /// and a closing at 100, a call at 130 is refused and one at 130.5 passes.
    /// </summary>
    private bool FullScreenIntervalPassed() => Time.time - Manager.m_lastTimeFullScreenAdShown > Manager.m_timeBetweenFullScreenAdShow;

    /// <summary>
    /// Puts the last request one interval in the past, so the first tick after time zero may
    /// already ask.
    /// </summary>
    internal void Start() => m_lastTimeInterAdRequested = -Manager.m_timeBetweenInterAdRequests;

    /// <summary>The frame tick's part: a new request once the last is old enough and none is loaded or on its way.</summary>
    internal void KeepLoaded(float now)
    {
        if (InUse && now - m_lastTimeInterAdRequested > Manager.m_timeBetweenInterAdRequests && !m_interstitialRequested && !IsLoaded())
        {
            Request();
        }
    }

    public void Request()
    {
        // Checked in order, and the first match is logged. The loaded check keeps a ready ad from
        // being destroyed and replaced further down.
        string? refusal = !Initialised ? NotInitialisedPrefix + "Request interstitial cancelled"
            : !InUse ? "Interstitial is not enabled. Request interstitial cancelled"
            : IsLoaded() ? "Interstitial already loaded. Request interstitial cancelled"
            : m_interstitialRequested ? "Interstitial already requested and waiting for response"
            : null;
        if (refusal is not null || Network is not { } network)
        {
            Log(refusal ?? NoNetworkLog);
            return;
        }
        Log("Requesting interstitial...");
        m_interstitialRequested = true;
        m_lastTimeInterAdRequested = Time.time;
        // The previous ad, shown or failed, is still held at this point and is released before the
        // new one takes its place.
        m_interstitialAd?.Destroy();
        var ad = network.CreateInterstitial(m_interstitialID);
        // Stored before loading starts, because OnLoaded and OnFailedToLoad accept only the ad
        // held in this field.
        m_interstitialAd = ad;
        ad.Loaded += () => OnMainThread(() => OnLoaded(ad));
        ad.FailedToLoad += error => OnMainThread(() => OnFailedToLoad(ad, error));
        ad.Opening += () => OnMainThread(OnOpening);
        ad.Closed += () => OnMainThread(OnClosedByPlayer);
        LogOnly(ad, "Interstitial");
        ad.Load(Manager.RequestBuilder());
        Count(AdMetric.REQUEST);
    }

    public void Show()
    {
        string? refusal = !Initialised ? NotInitialisedPrefix + "Show interstitial cancelled"
            : !InUse ? "Interstitial is not enabled. Show interstitial cancelled"
            : !FullScreenIntervalPassed() ? "Max interstitial interval has not been reached. Show interstitial cancelled"
            : !IsLoaded() ? "Interstitial not loaded. Show interstitial cancelled"
            : null;
        if (refusal is not null)
        {
            Log(refusal);
            return;
        }
        // Makes the next app-open Show cancel itself, so coming back from this ad does not bring
        // up another one.
        Manager.m_appPausedInternally = true;
        Log("Interstitial is loaded -> Showing interstitial...");
        m_interstitialAd!.Show();
    }

    private void OnLoaded(ILoadableAd ad)
    {
        // A late report from a replaced ad is dropped, leaving the requested flag to the ad that
        // is now loading.
        if (ad != m_interstitialAd)
        {
            return;
        }
        Log("[Interstitial.OnLoadedEvent]");
        Announce(true);
        Count(AdMetric.FILL);
        m_interstitialRequested = false;
    }

    private void OnFailedToLoad(ILoadableAd ad, string error)
    {
        if (ad != m_interstitialAd)
        {
            return;
        }
        Log("[Interstitial.OnFailedToLoadEvent]: " + error);
        Announce(false);
        Count(AdMetric.NOFILL);
        // Lets KeepLoaded try again, though only once the interval since the failed request was
        // made is over.
        m_interstitialRequested = false;
    }

    private void OnOpening()
    {
        Log("[Interstitial.OnOpeningEvent]");
        Announce(false);
    }

    private void OnClosedByPlayer()
    {
        Log("[Interstitial.OnClosedEvent]");
        // Stamped before listeners are told, so the interval already applies to anything they try
        // to show. No new ad is requested here; that is left to KeepLoaded.
        Manager.m_lastTimeFullScreenAdShown = Time.time;
        RaiseInterstitialClosed();
    }
}
