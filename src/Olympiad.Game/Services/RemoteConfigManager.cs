using System.Collections;
using Olympiad.Engine;

namespace Olympiad.Game.Services;

/// <summary>
/// Reads the cross-promotion from the remote configuration once a run, when analytics says the online services are
/// ready: defaults, one fetch, activation, then the picture. The fetch ends on a thread of the client; its outcome is
/// handed to the game thread, so the load request and everything after it change only there.
/// </summary>
public sealed class RemoteConfigManager : Behaviour
{
    public static RemoteConfigManager? Instance { get; private set; }

    public CrossPromoData m_crossPromo_Android = CrossPromoDefaults.Android();
    public CrossPromoData m_crossPromo_iOS = CrossPromoDefaults.IOS();

    public string m_cross_promo_imgURL = "";
    public string m_cross_promo_linkURL = "";

    public Sprite? m_defaultCrossPromoImage_iOS = CrossPromoDefaults.Picture;
    public Sprite? m_defaultCrossPromoImage_Android = CrossPromoDefaults.Picture;
    public string m_defaultCrossPromoLink_iOS = CrossPromoDefaults.IosLink;
    public string m_defaultCrossPromoLink_Android = CrossPromoDefaults.AndroidLink;

    public bool m_initCrossPromo;
    public bool m_crossPromoInfoLoaded;
    public Sprite? m_crossPromoSprite;
    public bool m_crossPromoApplied;

    // A client that has already finished is handed over at once, so an offline run goes the same way every time.
    private const TaskContinuationOptions HandOver = TaskContinuationOptions.ExecuteSynchronously;

    private IRemoteConfigClient? _client;

    protected override void Awake()
    {
        if (Instance is null)
        {
            Instance = this;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public void IniciarRemoteConfig()
    {
        var client = OnlineServices.Current.RemoteConfig;
        _client = client;
        var defaults = new Dictionary<string, string>
        {
            [m_crossPromo_Android.m_image] = CrossPromoDefaults.NoValue,
            [m_crossPromo_Android.m_link] = CrossPromoDefaults.NoValue,
            [m_crossPromo_iOS.m_image] = CrossPromoDefaults.NoValue,
            [m_crossPromo_iOS.m_link] = CrossPromoDefaults.NoValue,
        };
        _ = client.SetDefaultsAsync(defaults);
        var gameThread = MainThread.Queue;
        client.FetchAsync(TimeSpan.Zero)
            .ContinueWith(fetch => gameThread.Post(() => FetchComplete(fetch)), CancellationToken.None, HandOver, TaskScheduler.Default);
    }

    /// <summary>On the game thread. Whatever the outcome a load is asked for; after a success, once the values are active.</summary>
    public void FetchComplete(Task fetch)
    {
        if (destroyed || _client is null)
        {
            return;
        }
        var info = fetch.IsFaulted
            ? new RemoteConfigInfo(LastFetchStatus.Failure, FetchFailureReason.Error, default, fetch.Exception!.GetBaseException().Message)
            : _client.Info;
        switch (info)
        {
            case { LastFetchStatus: LastFetchStatus.Success }:
                var gameThread = MainThread.Queue;
                _client.ActivateAsync().ContinueWith(_ => gameThread.Post(RequestLoad), CancellationToken.None, HandOver, TaskScheduler.Default);
                return;
            case { LastFetchStatus: LastFetchStatus.Failure, LastFetchFailureReason: FetchFailureReason.Throttled }:
                Debug.Log($"Remote configuration: fetching is throttled until {info.ThrottledEndTime:u}.");
                break;
            case { LastFetchStatus: LastFetchStatus.Failure }:
                Debug.Log($"Remote configuration: the fetch failed ({info.Detail}).");
                break;
            default:
                Debug.Log("Remote configuration: the fetch is still pending.");
                break;
        }
        RequestLoad();
    }

    public void IniciarCrossPromotionRemoteConfig() => StartCoroutine(CargarRemoteConfigCross());

    public IEnumerator CargarRemoteConfigCross() => CrossPromoLoad.Routine(m_crossPromo_Android,
        new CrossPromoLinks(m_defaultCrossPromoLink_Android, m_defaultCrossPromoLink_iOS),
        url => m_cross_promo_imgURL = url,
        (sprite, link) => (m_crossPromoSprite, m_cross_promo_linkURL, m_crossPromoInfoLoaded) = (sprite, link, true));

    private void RequestLoad()
    {
        if (!destroyed)
        {
            m_initCrossPromo = true;
        }
    }
}
