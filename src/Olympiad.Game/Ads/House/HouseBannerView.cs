using Olympiad.Engine;

using Olympiad.Game.Ads.Network;

namespace Olympiad.Game.Ads.House;

/// <summary>A house banner: loads like the full-screen ads, then draws its strip in the banner band until destroyed.</summary>
internal sealed class HouseBannerView : IBannerView
{
    private readonly object _gate = new();
    private readonly HouseAdNetwork _network;
    private readonly string _unitId;
    private readonly AdSize _size;
    private readonly AdPosition _position;
    private bool _loaded;
    private bool _destroyed;
    private GameObject? _strip;

    public HouseBannerView(HouseAdNetwork network, string unitId, AdSize size, AdPosition position)
    {
        _network = network;
        _unitId = unitId;
        _size = size;
        _position = position;
    }

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opening;
    public event Action? Closed;
    public event Action<AdValue>? Paid;

    /// <summary>The strip on screen, once shown.</summary>
    public GameObject? Strip => _strip;

    public void Load(AdRequest request) => _network.Resolve(_unitId, error =>
    {
        lock (_gate)
        {
            if (_destroyed)
            {
                return;
            }
            _loaded = error is null;
        }
        if (error is null)
        {
            Loaded?.Invoke();
        }
        else
        {
            FailedToLoad?.Invoke(error);
        }
    });

    /// <summary>Draws the strip (on the game thread); the first showing counts as its impression.</summary>
    public void Show()
    {
        lock (_gate)
        {
            if (!_loaded || _destroyed || _strip is not null)
            {
                return;
            }
        }
        _strip = HouseBannerStrip.Build(_network.Creatives.Next(), HouseUnitIds.IsTest(_unitId), _size, _position, OnPressed);
        long micros = _network.Settings.PaidMicros / 10;
        _network.Delivery.InOrder(() => Paid?.Invoke(new AdValue(micros, "USD")));
    }

    // The house has no page to open: pressing the banner opens and closes its content at once.
    private void OnPressed() => _network.Delivery.InOrder(() =>
    {
        Opening?.Invoke();
        Closed?.Invoke();
    });

    public void Destroy()
    {
        lock (_gate)
        {
            _destroyed = true;
        }
        if (_strip is not null)
        {
            GameObject.Destroy(_strip);
            _strip = null;
        }
    }
}
