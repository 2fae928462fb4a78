/*
 * Checks how an animator's clock runs: freezing, unscaled time, state speed, restarting and
 * jumping to a point. Each test builds a scene through AnimatorScene, steps the host and compares
 * pose, state time and recorded events with values worked out from the clip. The class belongs to
 * an xUnit collection, whose tests do not run in parallel with one another; that matters because
 * tests here write the static Time.timeScale.
 */
namespace Olympiad.Engine.Tests.Animation;

[Collection(EngineCollection.Name)]
public sealed class AnimatorTimingTests
{
    /// <summary>
    /// The x position is 100 times the clip time, so it reads directly as a time: 0.4 s gives 40.
    /// </summary>
    private static AnimationClip Slide() =>
        new AnimationClip("Slide", 1f, WrapMode.Loop).PositionX(AnimationCurve.Linear(0, 0, 1, 100)).Event(0.5f, "A");

    [Theory]
    [InlineData("time scale 0")]
    [InlineData("animator speed 0")]
    public void A_frozen_animator_holds_its_pose_fires_nothing_and_resumes_where_it_stopped(string freeze)
    {
        using var host = AnimatorScene.Start(AnimatorScene.Playing(Slide()));
        var animator = host.Get<Animator>("Actor");
        host.StepSeconds(0.4);
        float x = animator.transform.anchoredPosition.x;

        Action<bool> frozen = freeze == "time scale 0" ? on => Time.timeScale = on ? 0f : 1f : on => animator.speed = on ? 0f : 1f;
        frozen(true);
        host.StepSeconds(1);
        Assert.Equal(x, animator.transform.anchoredPosition.x);
        Assert.Empty(host.Calls());

        // 0.4 s before the freeze plus 0.2 s after gives clip time 0.6, so x is 60 and the event
        // at 0.5 fires once. Had the frozen second counted, x would again be 60 at 1.6 s, but A
        // would have fired twice.
        frozen(false);
        host.StepSeconds(0.2);
        Assert.Equal(60f, animator.transform.anchoredPosition.x, 1);
        Assert.Equal(["A"], host.Calls());
    }

    [Fact]
    public void An_unscaled_animator_keeps_playing_and_firing_events_while_the_game_is_paused()
    {
        using var host = AnimatorScene.Start(() =>
        {
            AnimatorScene.Actor("Game", AnimatorScene.Playing(Slide()));
            AnimatorScene.Actor("Popup", AnimatorScene.Playing(Slide()), AnimatorUpdateMode.UnscaledTime);
        });
        Time.timeScale = 0f;

        // 1.25 s is one full pass plus 0.25, so Popup stands at 25 and has crossed the event at
        // 0.5 once; the next is due at 1.5.
        host.StepSeconds(1.25);

        Assert.Equal(0f, host.Find("Game").transform.anchoredPosition.x);
        Assert.Empty(host.Calls("Game"));
        Assert.Equal(25f, host.Find("Popup").transform.anchoredPosition.x, 1);
        Assert.Equal(["A"], host.Calls("Popup"));
    }

    [Theory]
    [InlineData(null, 0.5f)] // the multiplier starts neutral
    [InlineData(2f, 1f)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(0f, 0f)]
    public void A_speed_parameter_multiplies_the_state_speed(float? velocidad, float expectedNormalizedTime)
    {
        var clip = new AnimationClip("Rally", 2f, WrapMode.Loop);
        using var host = AnimatorScene.Start(new AnimatorController().State("Rally", clip, speed: 2f, speedParameter: "velocidad"));
        if (velocidad is float value)
        {
            host.Get<Animator>("Actor").SetFloat("velocidad", value);
        }

        // Normalized time is 0.5 s times speed 2 times the multiplier, over the 2 s clip: 0.5 with
        // none set, 1 for a multiplier of 2.
        host.StepSeconds(0.5);

        Assert.Equal(expectedNormalizedTime, host.State().normalizedTime, 3);
        Assert.Equal(2f * (velocidad ?? 1f), host.State().speed);
    }

    [Fact]
    public void Showing_again_restarts_from_the_default_state_with_default_parameters()
    {
        // HideSelf and B share the time 0.5, HideSelf first, so B shows whether events still fire
        // once the object is inactive.
        var controller = new AnimatorController()
            .State("Idle", new AnimationClip("Idle", 1f, WrapMode.Loop).Event(0f, "A").PositionX(AnimationCurve.Linear(0, 0, 1, 100)))
            .State("Away", new AnimationClip("Away", 1f).Event(0.5f, "HideSelf").Event(0.5f, "B"))
            .Transition("Idle", "Away", When.Trigger("leave"))
            .Bool("flag");
        using var host = AnimatorScene.Start(controller);
        var animator = host.Get<Animator>("Actor");
        var calls = host.Calls();
        host.StepSeconds(0.5);
        animator.SetBool("flag", true);
        animator.SetTrigger("leave");

        host.StepSeconds(1);
        Assert.False(animator.gameObject.activeSelf);
        Assert.Equal(["A", "HideSelf"], calls);
        host.StepSeconds(1);
        Assert.Equal(2, calls.Count);

        // State, parameters and pose are checked before any step, so the reset must happen within
        // SetActive; the event at time 0 waits for the next frame.
        animator.gameObject.SetActive(true);
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName("Idle"));
        Assert.Equal(0f, animator.GetCurrentAnimatorStateInfo().normalizedTime);
        Assert.False(animator.GetBool("flag"));
        Assert.Equal(0f, animator.transform.anchoredPosition.x);
        host.Step(1);
        Assert.Equal(["A", "HideSelf", "A"], calls);
    }

    [Fact]
    public void Rebind_returns_to_the_default_pose_at_once()
    {
        var controller = new AnimatorController()
            .State("Standing", new AnimationClip("Standing", 0.5f).ScaleY(AnimationCurve.Constant(0, 0.5f, 1)))
            .State("Fallen", new AnimationClip("Fallen", 0.5f).ScaleY(AnimationCurve.Linear(0, 1, 0.5f, 0.2f)))
            .Transition("Standing", "Fallen", When.Trigger("Hit"));
        using var host = AnimatorScene.Start(controller);
        var animator = host.Get<Animator>("Actor");
        animator.SetTrigger("Hit");
        host.StepSeconds(1);
        Assert.Equal(0.2f, animator.transform.localScale.y, 4);

        // No step follows, so the scale must be back from 0.2 to 1 when the call returns.
        animator.Rebind();

        Assert.Equal(1f, animator.transform.localScale.y);
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName("Standing"));
    }

    [Fact]
    public void Play_jumps_to_a_state_at_a_normalized_time()
    {
        var controller = new AnimatorController()
            .State("Idle", new AnimationClip("Idle", 1f, WrapMode.Loop))
            .State("Dive", new AnimationClip("Dive", 2f).Event(0.5f, "A").Event(1.5f, "B").RotationZ(AnimationCurve.Linear(0, 0, 2, 180)));
        using var host = AnimatorScene.Start(controller);
        var animator = host.Get<Animator>("Actor");

        // Normalized 0.5 of the 2 s clip is 1 s, past A at 0.5, which is skipped. Stepping 1.5 s
        // would reach 2.5, so B fires at 1.5 and the clip holds at its end, 180 degrees.
        animator.Play("Dive", 0.5f);
        host.StepSeconds(1.5);

        Assert.Equal(["B"], host.Calls());
        Assert.Equal(1f, animator.GetCurrentAnimatorStateInfo().normalizedTime);
        Assert.Equal(180f, animator.transform.localEulerAngles.z, 3);
        Assert.False(animator.IsInTransition());
    }
}
