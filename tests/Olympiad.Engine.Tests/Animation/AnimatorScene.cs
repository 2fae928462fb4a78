/*
 * Builds small scenes in which each animated object carries an animator and a recorder, so tests
 * can read which animation events fired and in what order. Actor assembles one object and runs
 * inside the build callback given to Start, which loads the scene and returns the host. Tests then
 * step the host and look actors up by name through Calls and State.
 */
namespace Olympiad.Engine.Tests.Animation;

/// <summary>Records the animation events it receives, in order.</summary>
internal sealed class EventRecorder : Behaviour
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Clips name these methods in their events, as in Event(0.5f, "A"), so renaming one breaks the
    /// clips that call it.
    /// </summary>
    public void A() => Calls.Add("A");
    public void B() => Calls.Add("B");
    public void C() => Calls.Add("C");
    public void WithBool(bool value) => Calls.Add($"bool {value}");
    public void WithInt(int value) => Calls.Add($"int {value}");
    public void WithFloat(float value) => Calls.Add(FormattableString.Invariant($"float {value}"));
    public void WithText(string value) => Calls.Add($"text {value}");

    /// <summary>
    /// Logged before the object goes inactive, so the list shows this event even if deactivation
    /// cuts off those due after it.
    /// </summary>
    public void HideSelf()
    {
        Calls.Add("HideSelf");
        gameObject.SetActive(false);
    }
}

/// <summary>Scenes of animated objects, each with an <see cref="EventRecorder"/> next to its animator.</summary>
internal static class AnimatorScene
{
    public const float Frame = 1f / 60f;

    public static GameHost Start(Action build) => TestScene.Load(build);

    /// <summary>One object "Actor" playing the controller.</summary>
    public static GameHost Start(AnimatorController controller, Action<GameObject>? addParts = null) =>
        Start(() =>
        {
            var actor = Actor("Actor", controller).gameObject;
            addParts?.Invoke(actor);
        });

    public static Animator Actor(string name, AnimatorController controller, AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal)
    {
        var actor = new GameObject(name);
        actor.AddComponent<EventRecorder>();
        var animator = actor.AddComponent<Animator>();
        animator.controller = controller;
        animator.updateMode = updateMode;
        return animator;
    }

    /// <summary>
    /// The state takes its name from the clip, so IsName is asked with the clip's name.
    /// </summary>
    public static AnimatorController Playing(AnimationClip clip) => new AnimatorController().State(clip.name, clip);

    public static List<string> Calls(this GameHost host, string actor = "Actor") => host.Get<EventRecorder>(actor).Calls;

    public static AnimatorStateInfo State(this GameHost host, string actor = "Actor") =>
        host.Get<Animator>(actor).GetCurrentAnimatorStateInfo();
}
