/*
 * Makes one behaviour throw in a chosen message and checks that the engine logs it once, disables
 * that behaviour and keeps the rest running. Faulty compares FailIn with the name of the message
 * it is in, so one test covers them all. The host runs five frames for the fault to show and five
 * more to prove it does not come back; preferences are checked after the host is disposed.
 */
namespace Olympiad.Engine.Tests.Core;

/// <summary>A behaviour whose message throws is logged and switched off; the rest of the game plays on and saves at exit.</summary>
[Collection(EngineCollection.Name)]
public sealed class BehaviourFaultTests
{
    private sealed class Faulty : Behaviour
    {
        public string FailIn { get; set; } = "";
        public int Updates { get; private set; }

        protected override void Awake() => FailWhen(nameof(Awake));
        protected override void OnEnable() => FailWhen(nameof(OnEnable));
        protected override void Start()
        {
            FailWhen(nameof(Start));
            // Due at 0.02 s, in the second frame, so the call by name fails well within the first
            // five frames.
            InvokeRepeating(nameof(Fire), 0.02f, 0.02f);
        }

        private void Fire() => FailWhen(nameof(Fire));

        protected override void Update()
        {
            // Counted before the throw, so a failing call counts too and an unchanged number means
            // Update was not called again.
            Updates++;
            FailWhen(nameof(Update));
        }

        private void FailWhen(string message)
        {
            if (FailIn == message)
            {
                throw new InvalidOperationException($"broken in {message}");
            }
        }
    }

    private sealed class Healthy : Behaviour
    {
        public int Updates { get; private set; }

        protected override void Update() => Updates++;
    }

    [Theory]
    [InlineData("Awake")]
    [InlineData("OnEnable")]
    [InlineData("Start")]
    [InlineData("Update")]
    [InlineData("Fire")] // called by name, later
    public void A_throw_in_a_message_is_logged_with_the_path_and_only_that_behaviour_stops(string message)
    {
        var store = new MemoryPreferenceStore();
        Faulty? faulty = null;
        Healthy? healthy = null;
        using (var host = new GameHost(new SceneRegistry().Add("Test", _ =>
        {
            var arena = new GameObject("Arena");
            var player = new GameObject("Player");
            player.transform.SetParent(arena.transform);
            // Set before the object wakes: components made in a scene build wake when the build ends.
            faulty = player.AddComponent<Faulty>();
            faulty.FailIn = message;
            healthy = arena.AddComponent<Healthy>();
        }), preferences: store) { FailOnLoggedError = false })
        {
            // With FailOnLoggedError off, loading and stepping return normally and the error can
            // be read from the log.
            host.LoadScene("Test");
            host.Step(5);

            var error = Assert.Single(host.Runtime.Log.Errors);
            Assert.Contains($"Arena/Player (Faulty) threw in {message}", error.Message, StringComparison.Ordinal);
            Assert.Contains($"broken in {message}", error.Message, StringComparison.Ordinal);
            Assert.False(faulty!.enabled);
            int updates = faulty.Updates;
            host.Step(5);
            Assert.Equal(updates, faulty.Updates);
            Assert.Single(host.Runtime.Log.Errors);
            // Five and five frames: the healthy behaviour missed none, not even the one with the
            // throw.
            Assert.Equal(10, healthy!.Updates);
            PlayerPrefs.SetInt("coins", 3);
        }

        Assert.Equal(3, store.Saved["coins"].Int);
    }
}
