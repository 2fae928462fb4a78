/*
 * Measures the bytes allocated on the stepping thread once a scene has settled, and expects none.
 * The first test fills a canvas with twenty items whose Busy behaviour and animator keep working,
 * lets a second pass, then measures sixty single steps. It also compares counters from before and
 * after, because a scene in which nothing happened would allocate nothing either. The second test
 * hides and shows one animated object again and again.
 */
using System.Collections;

namespace Olympiad.Engine.Tests.Core;

/// <summary>Once a busy scene has settled, its frames allocate nothing: a game runs them sixty times a second.</summary>
[Collection(EngineCollection.Name)]
public sealed class SteadyFrameAllocationTests
{
    /// <summary>Keeps every kind of routine wait and delayed call going, and counts what it sees happen.</summary>
    private sealed class Busy : Behaviour
    {
        private static readonly AudioClip Hum = new("hum", new float[4410], 44100);
        /// <summary>
        /// Turned over by each Tick; the two conditions in OnFlips wait on it.
        /// </summary>
        private bool _odd;

        /// <summary>
        /// One counter per kind of work. Counts has to list each of them, or that kind could stop
        /// without the test noticing.
        /// </summary>
        public int Frames, Timed, Ticks, Physics, Ends, Flips, Beats, Switches;

        protected override void Start()
        {
            InvokeRepeating(nameof(Tick), 0.1f, 0.1f);
            // Waiting, not due: it sits in the queue through every measured frame.
            Invoke(nameof(Tick), 600f);
            StartCoroutine(EveryFrame());
            StartCoroutine(OnBothClocks());
            StartCoroutine(OnPhysicsTicks());
            StartCoroutine(AtEndsOfFrames());
            StartCoroutine(OnFlips());
            var hum = gameObject.AddComponent<AudioSource>();
            hum.clip = Hum;
            hum.loop = true;
            hum.Play();
        }

        protected override void Update()
        {
            // Frames goes up once a frame, so the speed alternates between 1 and 2 and the volume
            // cycles from 0.50 to 0.59. The animator and the sound thus get a changed value each
            // frame, not a repeated one.
            GetComponent<Animator>()!.SetFloat("pace", 1f + Frames % 2);
            GetComponent<AudioSource>()!.volume = 0.5f + 0.01f * (Frames % 10);
        }

        private void Tick()
        {
            Ticks++;
            _odd = !_odd;
        }

        /// <summary>
        /// Called by name from the events of the clips made in Build, as is Switched: renaming
        /// either means changing the clip too.
        /// </summary>
        public void Beat(int strength) => Beats += strength;

        public void Switched() => Switches++;

        private IEnumerator EveryFrame()
        {
            while (true)
            {
                Frames++;
                yield return null;
            }
        }

        private IEnumerator OnBothClocks()
        {
            // Created once and yielded again on each pass, as in the routines below. A new wait
            // inside the loop would be an allocation in the measured frames.
            var game = new WaitForSeconds(0.05f);
            var real = new WaitForSecondsRealtime(0.05f);
            while (true)
            {
                yield return game;
                yield return real;
                Timed++;
            }
        }

        private IEnumerator OnPhysicsTicks()
        {
            var tick = new WaitForFixedUpdate();
            while (true)
            {
                yield return tick;
                Physics++;
            }
        }

        private IEnumerator AtEndsOfFrames()
        {
            var end = new WaitForEndOfFrame();
            while (true)
            {
                yield return end;
                Ends++;
            }
        }

        private IEnumerator OnFlips()
        {
            // Waits for _odd to become true and then false again, so one flip takes two ticks,
            // about 0.2 s.
            var odd = new WaitUntil(() => _odd);
            var even = new WaitWhile(() => _odd);
            while (true)
            {
                yield return odd;
                yield return even;
                Flips++;
            }
        }
    }

    [Fact]
    public void A_steady_frame_of_routines_delayed_calls_and_animators_allocates_nothing()
    {
        var busy = new List<Busy>();
        using var host = new GameHost(new SceneRegistry().Add("Busy", _ => Build(busy)));
        host.LoadScene("Busy");
        // A second for lists to grow, clips to bind and every method to be found once.
        host.StepSeconds(1);
        // Taken after the settling second, so that only what happens in the measured frames counts
        // as growth.
        var settled = Counts(busy);

        long allocated = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            // Read right around the step, so the test's own work between frames stays out of the
            // sum.
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        var measured = Counts(busy).Zip(settled, (after, start) => after - start).ToArray();
        // Each kind of work must have gone on in the measured second, otherwise the zero below
        // would prove nothing.
        Assert.All(measured, happened => Assert.True(happened > 0, $"counts over the measured second: {string.Join(", ", measured)}"));
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Showing_an_animated_object_again_restarts_its_animator_without_allocating()
    {
        Animator? animator = null;
        var controller = new AnimatorController()
            .Trigger("go")
            .State("Rest", new AnimationClip("Rest", 0.5f).Scale(AnimationCurve.Constant(0, 0.5f, 1)))
            .State("Pop", new AnimationClip("Pop", 0.5f).Scale(AnimationCurve.Linear(0, 1, 0.5f, 2)))
            .Transition("Rest", "Pop", When.Trigger("go"));
        using var host = new GameHost(new SceneRegistry().Add("Pop", _ =>
        {
            var item = new GameObject("Item", Scene.Canvas("Canvas").transform);
            animator = item.AddComponent<Animator>();
            animator.controller = controller;
        }));
        host.LoadScene("Pop");
        host.Step(2);
        // One round before the measuring, so that anything done only the first time an object is
        // shown again is not counted.
        ShowAgain(animator!, host);

        long allocated = 0;
        for (int shown = 0; shown < 30; shown++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            ShowAgain(animator!, host);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Shown again, it starts from its first state with the trigger it had cleared.
        Assert.Equal(1f, animator!.transform.localScale.x, 3);
        Assert.Equal(0, allocated);
    }

    private static void ShowAgain(Animator animator, GameHost host)
    {
        // The trigger is still pending when the object is hidden. Had it survived, the step would
        // move towards Pop, whose scale is already about 1.03 after one frame; a scale of 1 to
        // three decimals means Rest is playing.
        animator.SetTrigger("go");
        animator.gameObject.SetActive(false);
        animator.gameObject.SetActive(true);
        host.Step();
    }

    /// <summary>
    /// Summed over the items in a fixed order, so that two results can be subtracted place by
    /// place.
    /// </summary>
    private static int[] Counts(List<Busy> busy) =>
    [
        busy.Sum(b => b.Frames), busy.Sum(b => b.Timed), busy.Sum(b => b.Ticks), busy.Sum(b => b.Physics),
        busy.Sum(b => b.Ends), busy.Sum(b => b.Flips), busy.Sum(b => b.Beats), busy.Sum(b => b.Switches),
    ];

    /// <summary>Objects that pulse (scale, alpha, a property and an event with an argument) while their state machine keeps switching.</summary>
    private static void Build(List<Busy> busy)
    {
        var pulse = new AnimationClip("Pulse", 0.5f, WrapMode.Loop)
            .Scale(AnimationCurve.EaseInOut(0, 0.9f, 0.5f, 1.1f))
            .Alpha(AnimationCurve.Linear(0, 0.5f, 0.5f, 1f))
            .Float("pulse", AnimationCurve.Linear(0, 0, 0.5f, 1))
            .Event(0.25f, "Beat", 1);
        // The event sits where the swing begins, so it fires on entering the state and again
        // whenever the swing comes back to its start.
        var swing = new AnimationClip("Swing", 0.3f, WrapMode.PingPong)
            .RotationZ(AnimationCurve.Linear(0, -10, 0.3f, 10))
            .Event(0f, "Switched");
        // The two states lead to each other at their exit times, without a trigger, so switching
        // goes on by itself. Pulse plays at the speed that Busy writes to "pace" each frame; the
        // names must match.
        var controller = new AnimatorController()
            .State("Pulse", pulse, speedParameter: "pace")
            .State("Swing", swing)
            .TransitionAtExit("Pulse", "Swing", 1.5f)
            .TransitionAtExit("Swing", "Pulse", 2f);
        var canvas = Scene.Canvas("Canvas");
        for (int i = 0; i < 20; i++)
        {
            var item = new GameObject($"Item{i}", canvas.transform);
            item.transform.sizeDelta = new Vector2(60, 60);
            item.AddComponent<Image>();
            item.AddComponent<Pulsing>();
            item.AddComponent<Animator>().controller = controller;
            item.AddComponent<KeyBinding>().keys = [KeyCode.Space];
            // Busy fetches the Animator from its own object each frame, so an item needs one
            // beside it.
            busy.Add(item.AddComponent<Busy>());
        }
    }

    /// <summary>The property a clip animates by name.</summary>
    private sealed class Pulsing : Behaviour
    {
        /// <summary>
        /// Found by this name: the "pulse" curve in Build has no other link to it.
        /// </summary>
        public float pulse { get; set; }
    }
}
