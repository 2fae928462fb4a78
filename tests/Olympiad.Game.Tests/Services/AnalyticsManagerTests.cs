/*
 * Checks how analytics behaves around the client's dependency check, which is answered by hand and
 * from another thread. Until a frame has taken up a good answer, short events wait in eventList
 * and three-part result events are dropped; then the queue is sent in order and later events go
 * out directly. A failed answer keeps analytics and the remote configuration off.
 */
using Olympiad.Game.Services;

namespace Olympiad.Game.Tests.Services;

[Collection(GameCollection.Name)]
public sealed class AnalyticsManagerTests
{
    /// <summary>
    /// The flag changes only the two-part form: GDPR with Mostrar becomes "select_content
    /// GDPR=Mostrar" or "GDPR_Mostrar", while the plain "launch" is the same in both.
    /// </summary>
    [Theory]
    [InlineData(true, "select_content GDPR=Mostrar", "select_content GDPR=Aceptar")]
    [InlineData(false, "GDPR_Mostrar", "GDPR_Aceptar")]
    public void Before_the_client_is_ready_result_events_are_dropped_and_the_shorter_forms_wait_to_be_sent_in_order(
        bool selectContent, string shown, string accepted)
    {
        var client = new ManualAnalyticsClient();
        using var rig = new ServicesRig(ServicesRig.Offline(client));
        rig.Host.Step();
        var analytics = ServicesRig.Analytics;
        analytics.USE_SELECT_CONTENT_EVENTS = selectContent;

        analytics.AnalyticsEvent("SUMO", "1Player", "Ganar");
        analytics.AnalyticsEvent("GDPR", "Mostrar");
        analytics.AnalyticsEvent("launch");
        analytics.AnalyticsEvent("GDPR", "Aceptar");
        rig.Host.Step(30);
        Assert.Empty(client.Sent);

        client.CompleteOnItsOwnThread(DependencyStatus.Available);
        // The answer has arrived on another thread, but it takes effect only in the next frame.
        Assert.False(analytics.IsAnalyticsReady());
        rig.Host.Step();
        analytics.AnalyticsEvent("SUMO", "1Player", "Perder");

        Assert.True(analytics.IsAnalyticsReady());
        Assert.Equal([shown, "launch", accepted, "SUMO 1Player=Perder"], client.Sent);
        Assert.Empty(analytics.eventList);
        Assert.Equal(1, client.Checks);
    }

    [Fact]
    public void Readiness_reported_from_another_thread_while_events_keep_coming_sends_each_event_once_in_order()
    {
        var client = new ManualAnalyticsClient();
        using var rig = new ServicesRig(ServicesRig.Offline(client));
        rig.Host.Step();
        // Holds the answer back until event 40, so the first forty events surely queue. The frame
        // in which readiness lands varies from run to run, and the expected list is the same
        // wherever it falls.
        using var go = new ManualResetEventSlim();
        _ = Task.Run(() =>
        {
            go.Wait();
            client.Complete(DependencyStatus.Available);
        });

        var expected = new List<string>();
        for (int i = 0; i < 200; i++)
        {
            if (i == 40)
            {
                go.Set();
            }
            ServicesRig.Analytics.AnalyticsEvent("GDPR", "N" + i);
            expected.Add("select_content GDPR=N" + i);
            rig.Host.Step();
        }
        // The other thread may not have answered by the end of the loop.
        rig.StepUntil(() => ServicesRig.Analytics.IsAnalyticsReady(), "analytics is ready");

        Assert.Equal(expected, client.Sent);
    }

    [Fact]
    public void A_failed_check_is_logged_once_and_leaves_analytics_and_the_remote_configuration_off_for_the_run()
    {
        var client = new ManualAnalyticsClient();
        var source = MemoryConfigSource.Serving("https://pictures.example/blocks.png", "https://store.example/x");
        using var rig = new ServicesRig(ServicesRig.Offline(client, new LocalRemoteConfig(source, null, () => default)));
        // The failed check logs an error on purpose, which would otherwise fail the rig.
        rig.Host.FailOnLoggedError = false;
        rig.Host.Step();

        ServicesRig.Analytics.AnalyticsEvent("GDPR", "Mostrar");
        client.CompleteOnItsOwnThread(DependencyStatus.UnavailableMissing);
        rig.Host.Step(30);
        ServicesRig.Analytics.AnalyticsEvent("GDPR", "Aceptar");
        rig.Host.Step(30);

        Assert.False(ServicesRig.Analytics.IsAnalyticsReady());
        Assert.Empty(client.Sent);
        Assert.Contains("UnavailableMissing", Assert.Single(rig.Host.Runtime.Log.Errors).Message, StringComparison.Ordinal);
        // The configuration source is never read, because the remote configuration also depends on
        // the check.
        Assert.Equal(0, source.Reads);
        Assert.False(ServicesRig.Remote.m_initCrossPromo);
    }
}
