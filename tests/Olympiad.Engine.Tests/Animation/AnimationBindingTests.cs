/*
 * Checks how the curves of an animation clip find the members they drive, and what happens when a
 * name, a type or a target does not match. The tests build a clip or controller and start it
 * through AnimatorScene, whose callback adds the components to animate to the object "Actor";
 * paths such as "Panel/Glow" count from there. A curve with no target makes starting and disposing
 * the scene throw, while a wrong name or type passed to the animator throws only at the next step.
 */
namespace Olympiad.Engine.Tests.Animation;

[Collection(EngineCollection.Name)]
public sealed class AnimationBindingTests
{
    /// <summary>
    /// Draws nothing: it is here for the colour it inherits, which the colour and alpha curves
    /// write.
    /// </summary>
    private sealed class Swatch : Graphic
    {
        protected override void Populate(DrawContext context)
        {
        }
    }

    /// <summary>
    /// Offers three kinds of target: a private float field, read back through Scale, an int
    /// property and a public double field. The double starts at -1, a value its curve from 10 to 0
    /// never gives, so a curve that wrote nothing would show.
    /// </summary>
    private sealed class Countdown : Behaviour
    {
        private float m_scale = 1f;

        public float Scale => m_scale;
        public int frame { get; set; }
        public double fAltura = -1;
    }

    private static readonly Sprite Stand = Blank("Stand");
    private static readonly Sprite Step = Blank("Step");
    private static readonly Sprite Stride = Blank("Stride");

    private static Sprite Blank(string name) => new(name, 1, 1, () => new PixelBuffer(1, 1));

    [Fact]
    public void Fields_and_properties_are_driven_by_name_on_the_object_or_a_child()
    {
        var clip = new AnimationClip("Count", 1f)
            .Float("m_scale", AnimationCurve.Linear(0, 0, 1, 2))
            .Float("fAltura", AnimationCurve.Linear(0, 10, 1, 0))
            .Int("frame", AnimationCurve.Steps((0, 0), (0.5f, 1), (0.75f, 2)), "Label");
        using var host = AnimatorScene.Start(AnimatorScene.Playing(clip), actor =>
        {
            actor.AddComponent<Countdown>();
            new GameObject("Label", actor.transform).AddComponent<Countdown>();
        });

        // At 0.6 s the curves give 2 x 0.6 = 1.2 for m_scale and 10 - 6 = 4 for fAltura. The
        // stepped curve is past its key at 0.5 and short of the one at 0.75, so frame is 1.
        host.StepSeconds(0.6);

        var own = host.Get<Countdown>("Actor");
        Assert.Equal(1.2f, own.Scale, 3);
        Assert.Equal(4.0, own.fAltura, 3);
        // The frame curve names the path "Label", so the property of the same name on Actor itself
        // must stay untouched.
        Assert.Equal(0, own.frame);
        Assert.Equal(1, host.Get<Countdown>("Actor/Label").frame);
    }

    [Fact]
    public void A_state_first_played_long_after_the_object_was_shown_is_bound_already_and_plays_without_allocating()
    {
        var controller = new AnimatorController()
            .State("Guard", new AnimationClip("Guard", 0.5f).Float("m_scale", AnimationCurve.Constant(0, 0.5f, 1)))
            .State("Lunge", new AnimationClip("Lunge", 0.5f).Float("m_scale", AnimationCurve.Linear(0, 1, 0.5f, 3)))
            .Transition("Guard", "Lunge", When.Trigger("lunge"))
            .TransitionAtExit("Lunge", "Guard");
        using var host = AnimatorScene.Start(controller, actor => actor.AddComponent<Countdown>());
        // Half a second in Guard alone: only the trigger leads to Lunge, so Lunge has not played
        // when the measuring starts.
        host.Step(30);
        var animator = host.Get<Animator>("Actor");

        animator.SetTrigger("lunge");
        // Counting starts after the trigger is set and before the step that acts on it, so the
        // change of state and the first use of Lunge's curve are both measured.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(15);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName("Lunge"));
        // Fifteen frames are 0.25 s, halfway up Lunge's curve from 1 to 3, which gives 2. One
        // frame is worth about 0.07, so the range forgives a frame either way.
        Assert.InRange(host.Get<Countdown>("Actor").Scale, 1.9f, 2.1f);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Transform_graphic_group_and_active_curves_write_their_properties()
    {
        var half = AnimationCurve.Linear(0, 0, 1, 1);
        var clip = new AnimationClip("Show", 1f)
            .Scale(AnimationCurve.Linear(0, 0, 1, 2))
            .PositionX(AnimationCurve.Linear(0, 0, 1, 200))
            .PositionY(AnimationCurve.Linear(0, 0, 1, -100))
            .RotationZ(AnimationCurve.Linear(0, 0, 1, 90))
            .RotationX(AnimationCurve.Linear(0, 0, 1, 30))
            .Color(Color.black, Color.white, half)
            .GroupAlpha(half)
            .ScaleX(AnimationCurve.Constant(0, 1, 3), "Panel")
            .Alpha(AnimationCurve.Linear(0, 1, 1, 0), "Panel")
            .Active(AnimationCurve.Steps((0, 1), (0.25f, 0)), "Panel/Glow")
            .Sprites([(0.75f, Stride), (0f, Stand), (0.25f, Step)], "Figure");
        using var host = AnimatorScene.Start(AnimatorScene.Playing(clip), actor =>
        {
            // The odd z shows that a scale curve writes x and y only: at half time they are 1 and
            // z is still -1.
            actor.transform.localScale = new Vector3(1, 1, -1);
            actor.AddComponent<Swatch>();
            actor.AddComponent<CanvasGroup>();
            var panel = new GameObject("Panel", actor.transform);
            // Red, so that the check can tell an alpha curve that changes alpha alone from one
            // that overwrites the whole colour.
            panel.AddComponent<Swatch>().color = Color.red;
            _ = new GameObject("Glow", panel.transform);
            // Starts on a sprite other than the one expected, so Step can only come from the clip.
            // The clip lists its sprite keys out of order: at 0.5 s the key at 0.25 must win over
            // the one at 0.75.
            new GameObject("Figure", actor.transform).AddComponent<Image>().sprite = Stride;
        });

        // Thirty frames are 0.5 s, the middle of the clip, so each linear curve is at its halfway
        // value: x is 100 of 200, the z rotation 45 of 90. The stepped Active curve went to 0 at
        // 0.25, so Glow is off.
        host.Step(30);

        var actor = host.Find("Actor");
        Assert.Equal(new Vector3(1, 1, -1), actor.transform.localScale);
        Assert.Equal(new Vector2(100, -50), actor.transform.anchoredPosition);
        Assert.Equal(new Vector3(15, 0, 45), actor.transform.localEulerAngles);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), actor.GetComponent<Swatch>()!.color);
        Assert.Equal(0.5f, actor.GetComponent<CanvasGroup>()!.alpha, 4);
        var panel = host.Find("Actor/Panel");
        Assert.Equal(new Vector3(3, 1, 1), panel.transform.localScale);
        Assert.Equal(Color.red.WithAlpha(0.5f), panel.GetComponent<Swatch>()!.color);
        Assert.False(panel.transform.Find("Glow")!.gameObject.activeSelf);
        Assert.Same(Step, host.Get<Image>("Actor/Figure").sprite);
    }

    /// <summary>
    /// One clip per way of missing a target. The actor carries a Countdown and no graphic: "frame"
    /// exists there but is an int driven by a float curve, and the alpha curve has nothing to tint.
    /// </summary>
    public static TheoryData<string, AnimationClip> Mistakes => new()
    {
        { "no such child", new AnimationClip("Clip", 1f).PositionX(AnimationCurve.Constant(0, 1, 5), "Missing") },
        { "no such field", new AnimationClip("Clip", 1f).Float("m_missing", AnimationCurve.Constant(0, 1, 5)) },
        { "a field of another type", new AnimationClip("Clip", 1f).Float("frame", AnimationCurve.Constant(0, 1, 5)) },
        { "no graphic to tint", new AnimationClip("Clip", 1f).Alpha(AnimationCurve.Constant(0, 1, 5)) },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void A_curve_without_a_target_is_an_error_in_the_log(string what, AnimationClip clip)
    {
        // Starting is part of the asserted call because the error is raised without any step being
        // asked for. The message has to name the clip.
        var error = Assert.Throws<InvalidOperationException>(() =>
            AnimatorScene.Start(AnimatorScene.Playing(clip), actor => actor.AddComponent<Countdown>()).Dispose());
        Assert.Contains("Clip", error.Message, StringComparison.Ordinal);
        Assert.False(string.IsNullOrEmpty(what));
    }

    /// <summary>
    /// Each entry clashes with the controller of the test below, which has one int parameter,
    /// "move", and one state, "Idle".
    /// </summary>
    public static TheoryData<string, Action<Animator>> ParameterMistakes => new()
    {
        { "unknown parameter", a => a.SetTrigger("Jupm") },
        { "wrong type", a => a.SetBool("move", true) },
        { "unknown state", a => a.Play("Nowhere") },
    };

    [Theory]
    [MemberData(nameof(ParameterMistakes))]
    public void A_misnamed_parameter_or_state_is_an_error_in_the_log(string what, Action<Animator> mistake)
    {
        using var host = AnimatorScene.Start(AnimatorScene.Playing(new AnimationClip("Idle", 1f)).Int("move"));

        // Outside the assertion on purpose: the wrong call itself must return normally, and the
        // error comes out of the next step.
        mistake(host.Get<Animator>("Actor"));

        Assert.Throws<InvalidOperationException>(() => host.Step());
        Assert.False(string.IsNullOrEmpty(what));
    }

    [Fact]
    public void An_animator_never_shown_yet_takes_parameters_and_starts_from_defaults_when_shown()
    {
        Animator? hidden = null;
        using var host = AnimatorScene.Start(AnimatorScene.Playing(new AnimationClip("Idle", 1f)).Bool("isRunning"), actor =>
        {
            // Taken while the scene is being built, before the object is switched off, so that the
            // test can talk to an animator that has not been shown.
            hidden = actor.GetComponent<Animator>();
            actor.SetActive(false);
        });

        hidden!.SetBool("isRunning", true);
        host.Step();
        Assert.True(hidden.GetBool("isRunning"));

        hidden.gameObject.SetActive(true);
        // Showing the object for the first time puts parameters back to their defaults, so the
        // true that could be read back while it was hidden is gone.
        Assert.False(hidden.GetBool("isRunning"));
    }
}
