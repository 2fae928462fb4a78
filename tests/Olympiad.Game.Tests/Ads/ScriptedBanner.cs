using Olympiad.Game.Ads;

using Olympiad.Game.Ads.Network;

namespace Olympiad.Game.Tests.Ads;

/// <summary>A banner view that loads when the test says and counts how often it is shown.</summary>
public sealed class ScriptedBanner(string unitId, AdSize size) : IBannerView
{
    public string UnitId { get; } = unitId;
    public AdSize Size { get; } = size;
    public int Shows { get; private set; }
    public bool Destroyed { get; private set; }

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    // The manager only logs these; no test needs them raised.
    public event Action? Opening { add { } remove { } }
    public event Action? Closed { add { } remove { } }
    public event Action<AdValue>? Paid { add { } remove { } }

    public void Load(AdRequest request)
    {
    }

    public void Show() => Shows++;

    public void Destroy() => Destroyed = true;

    public void Fill() => Loaded?.Invoke();

    public void Fail(string error) => FailedToLoad?.Invoke(error);
}
