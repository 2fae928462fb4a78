/*
 * Stands in for a full-screen ad in two halves: the manager's calls (Load, Show, Destroy) only
 * record what was asked, while the test's calls (Fill, Fail, PlayThrough, Open, Close, FailToShow)
 * produce the answers. Nothing happens by itself between the two, and handlers run synchronously
 * on the caller's thread.
 */
using Olympiad.Game.Ads;

using Olympiad.Game.Ads.Network;

namespace Olympiad.Game.Tests.Ads;

/// <summary>A full-screen ad that loads, opens and closes when the test says; a one-call load answers through its callback.</summary>
public sealed class ScriptedAd(AdKind kind, string unitId, Action<IFullScreenAd?, string?>? loaded) : ILoadableAd
{
    public AdKind Kind { get; } = kind;
    public string UnitId { get; } = unitId;
    public AdRequest? Request { get; private set; }
    public int Shows { get; private set; }
    public bool Destroyed { get; private set; }
    public bool IsLoaded { get; private set; }

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opening;
    public event Action<string>? FailedToShow;
    public event Action? ImpressionRecorded;
    public event Action<AdValue>? Paid;
    public event Action? UserEarnedReward;
    public event Action? Closed;

    public void Load(AdRequest request) => Request = request;

    public void Show()
    {
        Shows++;
        // One fill is good for one show; another Fill is needed before the ad reports itself
        // loaded again.
        IsLoaded = false;
    }

    public void Destroy() => Destroyed = true;

    /// <summary>
    /// Given a constructor callback, the ad passes itself there with no error and does not raise
    /// Loaded.
    /// </summary>
    public void Fill()
    {
        IsLoaded = true;
        if (loaded is not null)
        {
            loaded(this, null);
        }
        else
        {
            Loaded?.Invoke();
        }
    }

    /// <summary>
    /// The callback gets a null ad together with the error; IsLoaded is left as it was.
    /// </summary>
    public void Fail(string error)
    {
        if (loaded is not null)
        {
            loaded(null, error);
        }
        else
        {
            FailedToLoad?.Invoke(error);
        }
    }

    /// <summary>The whole of a show as the network reports it: opening, impression, paid, the reward if earned, closing.</summary>
    public void PlayThrough(bool earnReward = false)
    {
        Opening?.Invoke();
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(new AdValue(1000, "USD"));
        if (earnReward)
        {
            UserEarnedReward?.Invoke();
        }
        Closed?.Invoke();
    }

    public void Open() => Opening?.Invoke();

    public void Close() => Closed?.Invoke();

    public void FailToShow() => FailedToShow?.Invoke("scripted failure");
}
