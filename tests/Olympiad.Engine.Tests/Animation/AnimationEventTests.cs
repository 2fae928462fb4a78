/*
 * Checks when animation events fire, how often, in what order and with which argument. The tests
 * put events on a clip, step the scene by a known time and compare the calls that arrived with
 * those due by then; several read them from host.Calls(). PhaseRecorder and Striker are receivers
 * for what that list cannot show: the phase within a frame, allocation and a method that throws.
 * Errors from events come out of the host's step as exceptions.
 */
namespace Olympiad.Engine.Tests.Animation;

[Collection(EngineCollection.Name)]
public sealed class AnimationEventTests
{
    /// <summary>
    /// The two frame messages and the event write to one list, so its order is the order of the
    /// phases.
    /// </summary>
    private sealed class PhaseRecorder : Behaviour
    {
        public List<string> Phases { get; } = [];

        protected override void Update() => Phases.Add("Update");
        protected override void LateUpdate() => Phases.Add("LateUpdate");
        public void Mark() => Phases.Add("Mark");
    }

    [Fact]
    public void Events_fire_in_the_animation_phase_between_Update_and_LateUpdate()
    {
        // The second event lies one and a half frames in, so it is due in the second frame. The
        // third frame has no Mark, which shows that an event does not repeat.
        var clip = new AnimationClip("Beat", 1f).Event(0f, "Mark").Event(AnimatorScene.Frame * 1.5f, "Mark");
        using var host = AnimatorScene.Start(AnimatorScene.Playing(clip), actor => actor.AddComponent<PhaseRecorder>());

        host.Step(3);

        Assert.Equal(
            ["Update", "Mark", "LateUpdate", "Update", "Mark", "LateUpdate", "Update", "LateUpdate"],
            host.Get<PhaseRecorder>("Actor").Phases);
    }

    [Fact]
    public void An_event_no_component_receives_is_an_error_in_the_log()
    {
        var clip = new AnimationClip("Typo", 1f).Event(0.1f, "EnablePopop");
        using var host = AnimatorScene.Start(AnimatorScene.Playing(clip));

        // Five frames end at about 0.083 s, before the event at 0.1; two more pass it. The first
        // step must therefore not throw and the second must.
        host.Step(5);
        var error = Assert.Throws<InvalidOperationException>(() => host.Step(2));

        Assert.Contains("EnablePopop", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1f, 100)] // a few frames per event
    [InlineData(7.3f, 50)] // several events in one frame
    [InlineData(40f, 20)] // more than one whole loop in one frame
    public void A_loop_fires_each_event_once_per_pass_in_order(float speed, int frames)
    {
        const float Length = 0.5f;
        // C sits on the loop's end, the same moment as the next pass's A, so both must fire there,
        // C first.
        var clip = new AnimationClip("Loop", Length, WrapMode.Loop).Event(0f, "A").Event(0.2f, "B").Event(Length, "C");
        using var host = AnimatorScene.Start(AnimatorScene.Playing(clip));
        host.Get<Animator>("Actor").speed = speed;

        host.Step(frames);

        // The expected list is worked out from total time played, whatever the frames were. At
        // speed 1, 100 frames play 1.67 s: three full passes of A, B, C, then the A at 1.5, while
        // the B at 1.7 is not yet due.
        double played = frames * (double)AnimatorScene.Frame * speed;
        var expected = new List<string>();
        for (int pass = 0; pass * Length <= played; pass++)
        {
            foreach (var e in clip.events.Where(e => pass * Length + e.time <= played))
            {
                expected.Add(e.functionName);
            }
        }
        Assert.Equal(expected, host.Calls());
    }

    [Fact]
    public void A_ping_pong_fires_events_going_both_ways_and_once_where_it_turns()
    {
        var clip = new AnimationClip("Swing", 1f, WrapMode.PingPong).Event(0f, "A").Event(0.25f, "B").Event(1f, "C");
        using var host = AnimatorScene.Start(AnimatorScene.Playing(clip));

        // Stops after the turn at 3 and before the next B at 3.75. C at 1 and A at 2 are each
        // shared by two legs and must still count once.
        host.StepSeconds(3.1);

        // Points: A 0, B 0.25, C 1, B 1.75, A 2, B 2.25, C 3.
        Assert.Equal(["A", "B", "C", "B", "A", "B", "C"], host.Calls());
    }

    [Fact]
    public void A_one_shot_clip_fires_its_events_once_and_again_each_time_its_state_is_entered()
    {
        var clip = new AnimationClip("Pop", 0.3f).Event(0f, "A").Event(0.3f, "B");
        var controller = AnimatorScene.Playing(clip).TransitionFromAny("Pop", When.Trigger("again"));
        using var host = AnimatorScene.Start(controller);

        host.Step(1);
        Assert.Equal(["A"], host.Calls());
        // Far beyond the clip's 0.3 s: B fires at the end, and holding there must not fire it
        // again.
        host.StepSeconds(2);
        Assert.Equal(["A", "B"], host.Calls());

        host.Get<Animator>("Actor").SetTrigger("again");
        host.Step(1);
        Assert.Equal(["A", "B", "A"], host.Calls());
        // The frame that takes the trigger also plays the re-entered state, so the time is one
        // frame and not zero, and A has already fired.
        Assert.Equal(AnimatorScene.Frame / 0.3f, host.State().normalizedTime, 4);
    }

    [Fact]
    public void Events_pass_their_argument_to_the_method()
    {
        var clip = new AnimationClip("Args", 0.1f)
            .Event(0f, "WithBool", true)
            .Event(0f, "WithInt", 3)
            .Event(0.05f, "WithFloat", 0.5f)
            .Event(0.1f, "WithText", "go");
        using var host = AnimatorScene.Start(AnimatorScene.Playing(clip));

        host.StepSeconds(0.2);

        Assert.Equal(["bool True", "int 3", "float 0.5", "text go"], host.Calls());
    }

    /// <summary>
    /// Adds to numbers instead of a list, so the receiver allocates nothing itself while the test
    /// measures.
    /// </summary>
    private sealed class Striker : Behaviour
    {
        public int Hits;
        public float Power;

        public void Hit() => Hits++;
        public void HitWith(float power) => Power += power;
        public void Break() => throw new InvalidDataException("the blade broke");
    }

    [Fact]
    public void An_event_fired_again_and_again_allocates_nothing_from_its_first_call_on()
    {
        // The second event is given an int for a method that takes a float: the power of 12 is six
        // calls of 2.
        var clip = new AnimationClip("Lunge", 0.1f, WrapMode.Loop).Event(0.05f, nameof(Striker.Hit)).Event(0.05f, nameof(Striker.HitWith), 2);
        using var host = AnimatorScene.Start(AnimatorScene.Playing(clip), actor => actor.AddComponent<Striker>());
        // The first hit, at 0.05 s, comes before the measuring starts. By 0.56 s the loop has
        // passed 0.05, 0.15 and so on to 0.55, six hits in all.
        host.StepSeconds(0.06);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.StepSeconds(0.5);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var striker = host.Get<Striker>("Actor");
        Assert.Equal(6, striker.Hits);
        Assert.Equal(12f, striker.Power);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void An_event_whose_method_throws_is_reported_and_the_animation_plays_on()
    {
        var clip = new AnimationClip("Parry", 0.1f, WrapMode.Loop).Event(0.02f, nameof(Striker.Break)).Event(0.05f, "A");
        using var host = AnimatorScene.Start(AnimatorScene.Playing(clip), actor => actor.AddComponent<Striker>());

        var error = Assert.Throws<InvalidOperationException>(() => host.StepSeconds(0.06));

        Assert.Contains("Animation event Break() at 0.02 on Actor failed", error.Message, StringComparison.Ordinal);
        Assert.Contains("the blade broke", error.Message, StringComparison.Ordinal);
        host.Step(2);
        Assert.True(host.Get<Animator>("Actor").enabled);
        // A lies after the failing event in the same pass, so its one call shows that playback
        // went on past the throw.
        Assert.Equal(["A"], host.Calls());
    }
}
