/*
 * Pins the order in which the engine sends messages to behaviours within a frame. A recording
 * behaviour appends its label and the message name to one static list, and the tests compare that
 * list with an exact sequence after loading a scene and stepping the host. Because the list
 * outlives a test and is shared by the recorders in a scene, it must be cleared before each
 * stretch being checked. The second test covers what hiding and destroying an object do to its
 * routine and its messages.
 */
using System.Collections;

namespace Olympiad.Engine.Tests.Core;

[Collection(EngineCollection.Name)]
public sealed class FrameOrderTests
{
    private sealed class Recorder : Behaviour
    {
        /// <summary>
        /// Static so that several recorders write into one sequence; a list per instance could not
        /// show how A, B and C interleave.
        /// </summary>
        public static readonly List<string> Calls = [];
        public string Label = "";

        protected override void Awake() => Calls.Add($"{Label}.Awake");
        protected override void OnEnable() => Calls.Add($"{Label}.OnEnable");
        protected override void Start()
        {
            Calls.Add($"{Label}.Start");
            StartCoroutine(Routine());
        }

        protected override void FixedUpdate() => Calls.Add($"{Label}.FixedUpdate");
        protected override void Update() => Calls.Add($"{Label}.Update");
        protected override void LateUpdate() => Calls.Add($"{Label}.LateUpdate");
        protected override void OnDisable() => Calls.Add($"{Label}.OnDisable");
        protected override void OnDestroy() => Calls.Add($"{Label}.OnDestroy");

        /// <summary>
        /// Started in frame 1, this reports NextFrame in frame 2 between Update and LateUpdate,
        /// then EndOfFrame after LateUpdate. That is why the expected list has neither entry for
        /// frame 1.
        /// </summary>
        private IEnumerator Routine()
        {
            while (true)
            {
                yield return null;
                Calls.Add($"{Label}.NextFrame");
                yield return new WaitForEndOfFrame();
                Calls.Add($"{Label}.EndOfFrame");
            }
        }
    }

    private static GameHost HostWith(Action<Scene> build) => new(new SceneRegistry().Add("Test", build));

    [Fact]
    public void One_frame_runs_its_messages_in_order_and_objects_in_hierarchy_order()
    {
        Recorder.Calls.Clear();
        using var host = HostWith(_ =>
        {
            var parent = new GameObject("Parent");
            var child = new GameObject("Child", parent.transform);
            var sibling = new GameObject("Sibling");
            // Added out of hierarchy order on purpose: the sibling's component exists first.
            sibling.AddComponent<Recorder>().Label = "C";
            child.AddComponent<Recorder>().Label = "B";
            parent.AddComponent<Recorder>().Label = "A";
        });
        host.LoadScene("Test");
        Assert.Equal(["A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable", "C.Awake", "C.OnEnable"], Recorder.Calls);

        Recorder.Calls.Clear();
        host.Step(2);
        // Frame 1: 1/60 s of game time owes no 0.02 s physics tick yet; frame 2 owes one.
        Assert.Equal(
        [
            "A.Start", "B.Start", "C.Start",
            "A.Update", "B.Update", "C.Update",
            "A.LateUpdate", "B.LateUpdate", "C.LateUpdate",
            "A.FixedUpdate", "B.FixedUpdate", "C.FixedUpdate",
            "A.Update", "B.Update", "C.Update",
            "A.NextFrame", "B.NextFrame", "C.NextFrame",
            "A.LateUpdate", "B.LateUpdate", "C.LateUpdate",
            "A.EndOfFrame", "B.EndOfFrame", "C.EndOfFrame",
        ], Recorder.Calls);
    }

    [Fact]
    public void Hiding_stops_routines_and_destroy_waits_for_the_end_of_the_frame()
    {
        Recorder.Calls.Clear();
        using var host = HostWith(_ => new GameObject("A").AddComponent<Recorder>().Label = "A");
        host.LoadScene("Test");
        host.Step();
        var a = host.Find("A");

        a.SetActive(false);
        // Hiding the object ends its routine for good: Start does not run again on showing it, so
        // no NextFrame appears in the final list.
        Assert.Equal(0, host.Runtime.RunningRoutineCount);
        a.SetActive(true);
        // Drops the OnDisable and second OnEnable caused by the toggling, leaving just what
        // follows the destroy.
        Recorder.Calls.Clear();
        GameObject.Destroy(a);
        // Destroy merely schedules the removal, so the object still gets its physics tick, Update
        // and LateUpdate before OnDisable and OnDestroy.
        Assert.False(a.destroyed);
        host.Step();
        Assert.True(a.destroyed);
        // The second frame owes the first physics tick.
        Assert.Equal(["A.FixedUpdate", "A.Update", "A.LateUpdate", "A.OnDisable", "A.OnDestroy"], Recorder.Calls);
    }
}
