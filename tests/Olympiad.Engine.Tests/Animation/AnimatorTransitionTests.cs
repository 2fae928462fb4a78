/*
 * Checks when an animator leaves a state: on each kind of condition, at an exit time and from any
 * state. Each test builds a controller, steps the host and reads the state name, its normalized
 * time and the recorded events. An event at time 0 of a target state counts how often that state
 * was entered.
 */
namespace Olympiad.Engine.Tests.Animation;

[Collection(EngineCollection.Name)]
public sealed class AnimatorTransitionTests
{
    private static readonly AnimationClip Idle = new("Idle", 1f, WrapMode.Loop);

    /// <summary>
    /// Each row holds a condition, a setter that leaves it unmet and one that meets it. The greater
    /// and less rows miss with the bound itself, 2 or 0.5, so equality must not pass.
    /// </summary>
    public static TheoryData<AnimatorCondition, Action<Animator>, Action<Animator>> Conditions => new()
    {
        { When.Trigger("go"), _ => { }, a => a.SetTrigger("go") },
        { When.True("flag"), a => a.SetBool("flag", false), a => a.SetBool("flag", true) },
        { When.False("flag"), a => a.SetBool("flag", true), a => a.SetBool("flag", false) },
        { When.IntEquals("n", 2), a => a.SetInteger("n", 3), a => a.SetInteger("n", 2) },
        { When.IntNotEquals("n", 2), a => a.SetInteger("n", 2), a => a.SetInteger("n", 5) },
        { When.IntGreater("n", 2), a => a.SetInteger("n", 2), a => a.SetInteger("n", 3) },
        { When.IntLess("n", 2), a => a.SetInteger("n", 2), a => a.SetInteger("n", 1) },
        { When.FloatGreater("x", 0.5f), a => a.SetFloat("x", 0.5f), a => a.SetFloat("x", 0.6f) },
        { When.FloatLess("x", 0.5f), a => a.SetFloat("x", 0.5f), a => a.SetFloat("x", 0.4f) },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void A_condition_switches_state_only_once_it_holds(AnimatorCondition condition, Action<Animator> miss, Action<Animator> hit)
    {
        var controller = new AnimatorController()
            .State("Idle", Idle)
            .State("Target", new AnimationClip("Target", 1f).Event(0f, "A"))
            .Transition("Idle", "Target", condition);
        using var host = AnimatorScene.Start(controller);
        var animator = host.Get<Animator>("Actor");

        // Runs before the first frame, because a parameter's starting value could already meet a
        // condition such as False or IntLess.
        miss(animator);
        host.Step(5);
        Assert.True(host.State().IsName("Idle"));

        hit(animator);
        // A single frame both switches the state and fires the event at its time 0.
        host.Step(1);
        Assert.True(host.State().IsName("Target"));
        Assert.Equal(["A"], host.Calls());
    }

    [Fact]
    public void A_trigger_is_used_up_by_one_transition_and_waits_until_one_can_use_it()
    {
        var controller = new AnimatorController()
            .State("Idle", Idle)
            .State("Strike", new AnimationClip("Strike", 0.1f).Event(0f, "A"))
            .Transition("Idle", "Strike", When.Trigger("go"))
            .TransitionAtExit("Strike", "Idle");
        using var host = AnimatorScene.Start(controller);
        var animator = host.Get<Animator>("Actor");

        animator.SetTrigger("go");
        // Strike lasts only 0.1 s, so a trigger that was not used up would bring several strikes
        // within this second.
        host.StepSeconds(1);
        Assert.Equal(["A"], host.Calls());
        Assert.True(host.State().IsName("Idle"));

        // Set while striking, where nothing reads it: it is kept for the next time Idle can use it.
        animator.SetTrigger("go");
        // One frame, well under Strike's 0.1 s, uses the first trigger and leaves the animator
        // inside Strike; the trigger set next brings the third A.
        host.Step(1);
        animator.SetTrigger("go");
        host.StepSeconds(1);
        Assert.Equal(["A", "A", "A"], host.Calls());

        animator.SetTrigger("go");
        animator.ResetTrigger("go");
        host.StepSeconds(1);
        Assert.Equal(3, host.Calls().Count);
    }

    [Fact]
    public void An_exit_time_switch_carries_the_rest_of_the_frame_into_the_next_state()
    {
        var controller = new AnimatorController()
            .State("Intro", new AnimationClip("Intro", 0.25f).Event(0f, "A").Event(0.25f, "B"))
            .State("Loop", new AnimationClip("Loop", 1f, WrapMode.Loop).Event(0f, "C"))
            .TransitionAtExit("Intro", "Loop");
        using var host = AnimatorScene.Start(controller);

        // 20 frames are 0.3333 s. Intro ends after 0.25 s and the remaining 0.0833 s is played in
        // Loop, whose 1 s clip makes normalized time equal to seconds.
        host.Step(20);

        Assert.Equal(["A", "B", "C"], host.Calls());
        Assert.True(host.State().IsName("Loop"));
        Assert.Equal(20 * AnimatorScene.Frame - 0.25f, host.State().normalizedTime, 4);
    }

    [Fact]
    public void A_looping_state_checks_an_exit_time_below_one_once_per_cycle()
    {
        var controller = new AnimatorController()
            .State("Run", Idle)
            .State("Stop", new AnimationClip("Stop", 1f))
            .TransitionAtExit("Run", "Stop", 0.5f, When.True("tired"));
        using var host = AnimatorScene.Start(controller);

        // Exit points lie at 0.5 s, 1.5 s and so on. The bool turns true at 0.7, after the first,
        // so Run still plays at 1.4; at 1.6 the switch made at 1.5 leaves Stop 0.1 s in.
        host.StepSeconds(0.7);
        host.Get<Animator>("Actor").SetBool("tired", true);
        host.StepSeconds(0.7);
        Assert.True(host.State().IsName("Run"), "past this cycle's exit point, it waits for the next");

        host.StepSeconds(0.2);
        Assert.True(host.State().IsName("Stop"));
        Assert.Equal(0.1f, host.State().normalizedTime, 2);
    }

    [Fact]
    public void A_held_clip_reaches_exit_times_past_its_end()
    {
        var controller = new AnimatorController()
            .State("Hold", new AnimationClip("Hold", 0.5f, WrapMode.ClampForever))
            .State("Next", Idle)
            .TransitionAtExit("Hold", "Next", 2f);
        using var host = AnimatorScene.Start(controller);

        // The exit time counts clip lengths, so 2 on a 0.5 s clip falls at 1 s: 0.9 s is before
        // it, 1.1 s after.
        host.StepSeconds(0.9);
        Assert.True(host.State().IsName("Hold"));
        host.StepSeconds(0.2);
        Assert.True(host.State().IsName("Next"));
    }

    [Fact]
    public void An_any_state_trigger_restarts_the_state_but_a_standing_bool_does_not()
    {
        var controller = new AnimatorController()
            .State("Idle", Idle)
            .State("Hit", new AnimationClip("Hit", 1f).Event(0f, "A"))
            .State("Win", new AnimationClip("Win", 1f).Event(0f, "B"))
            .TransitionFromAny("Hit", When.Trigger("hit"))
            .TransitionFromAny("Win", When.True("won"));
        using var host = AnimatorScene.Start(controller);
        var animator = host.Get<Animator>("Actor");

        animator.SetTrigger("hit");
        host.StepSeconds(0.5);
        // Hit is the current state here, and a transition from any state may target it again: it
        // restarts and has played one frame.
        animator.SetTrigger("hit");
        host.Step(1);
        Assert.Equal(["A", "A"], host.Calls());
        Assert.Equal(AnimatorScene.Frame, host.State().normalizedTime, 4);

        animator.SetBool("won", true);
        // A restart on each frame would keep the time near 0 and add a B each time; instead Win
        // plays on for about 0.5 s.
        host.StepSeconds(0.5);
        Assert.Equal(["A", "A", "B"], host.Calls());
        Assert.True(host.State().normalizedTime > 0.45f, "not restarted while the bool stays true");
    }
}
