/*
 * Lets a second thread give the network's answers and checks that the manager's state stays
 * unchanged until Host.Step runs on the test's own thread, which serves as the game thread.
 * Initialisation goes first, because the interstitial filled afterwards is requested only once the
 * network is up.
 */
using static Quillmoor.AdmobAdsManager;

namespace Olympiad.Game.Tests.Ads;

/// <summary>The network may answer on a thread of its own; the manager acts on it only on the game thread, in the next frame.</summary>
[Collection(GameCollection.Name)]
public sealed class HandOverTests
{
    [Fact]
    public void An_answer_from_another_thread_changes_nothing_until_the_next_frame_which_handles_it_on_the_game_thread()
    {
        using var rig = new AdsRig(AdsRig.Everything);
        int gameThread = Environment.CurrentManagedThreadId;
        int? announcedOn = null;
        // Records the thread for loaded = true only; a report of false keeps the earlier value.
        void Note(AdFormat format, bool loaded) => announcedOn = loaded ? Environment.CurrentManagedThreadId : announcedOn;
        var network = new Thread(rig.Network.CompleteInitialisation);
        network.Start();
        // Join ensures the answer has been given in full, so the false below means it was held
        // back and not merely late.
        network.Join();
        Assert.False(rig.Ads.IsSDKInitialized());
        rig.Host.Step();
        Assert.True(rig.Ads.IsSDKInitialized());

        OnAdStateChanged += Note;
        try
        {
            var answer = new Thread(rig.Network.Latest(AdKind.Interstitial).Fill);
            answer.Start();
            answer.Join();
            Assert.Null(announcedOn);
            Assert.True(rig.Ads.Interstitial.m_interstitialRequested);
            Assert.Equal(0, rig.Count(AdFormat.INTERSTITIAL, AdMetric.FILL));

            rig.Host.Step();
        }
        finally
        {
            OnAdStateChanged -= Note;
        }

        Assert.Equal(gameThread, announcedOn);
        Assert.False(rig.Ads.Interstitial.m_interstitialRequested);
        Assert.Equal(1, rig.Count(AdFormat.INTERSTITIAL, AdMetric.FILL));
    }
}
