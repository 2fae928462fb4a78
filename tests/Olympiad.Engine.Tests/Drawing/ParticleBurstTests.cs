/*
 * Throws particle bursts in small scenes, steps the host and judges the bursts by the vertices
 * they draw and by whether their object can still be found. Most tests load through the shared
 * scene helper, while Flight builds its own host because the seed goes in through the constructor.
 * The last test needs no scene: it compares the number sequence with System.Random directly.
 */
using static Olympiad.Engine.Tests.Drawing.DrawingScene;

namespace Olympiad.Engine.Tests.Drawing;

[Collection(EngineCollection.Name)]
public sealed class ParticleBurstTests
{
    [Theory]
    [InlineData(ParticleBurst.StopAction.Destroy)]
    [InlineData(ParticleBurst.StopAction.Disable)]
    public void A_burst_flies_apart_fades_and_goes_after_its_lifetime(ParticleBurst.StopAction stopAction)
    {
        ParticleBurst burst = null!;
        using var host = Load(() =>
        {
            burst = Box("Spark", Scene.Canvas("Canvas"), 500, 500, 10, 10).AddComponent<ParticleBurst>();
            burst.count = 12;
            burst.lifetime = 0.5f;
            burst.startColor = Color.red;
            burst.stopAction = stopAction;
        });
        host.Step(2);

        // Each of the 12 particles draws 6 vertices, 72 in all. The spread measured here, after
        // two steps, is the baseline for the wider one ten steps later.
        var list = host.Draw();
        Assert.Equal(12 * 6, list.Items.Where(i => i.Owner == burst.gameObject).Sum(i => i.VertexCount));
        var spread = DrawnBounds(list, burst.gameObject);
        host.Step(10);
        Assert.True(DrawnBounds(host.Draw(), burst.gameObject).width > spread.width, "the particles fly apart");
        Assert.All(host.Draw().Vertices, v => Assert.True(v.color.r == 1 && v.color.g == 0 && v.color.a < 1));

        // Twelve steps have already run, so another 0.5 seconds takes the burst past its 0.5
        // second lifetime whatever the length of a step.
        host.StepSeconds(0.5);
        // The lookup finds nothing for a destroyed object or a disabled one, so the destroyed flag
        // has to tell the two stop actions apart.
        Assert.Null(host.TryFind("Canvas/Spark"));
        Assert.Equal(stopAction == ParticleBurst.StopAction.Destroy, burst.gameObject.destroyed);
    }

    [Theory]
    [InlineData(0f, 0.3, false)]
    [InlineData(0.75f, 0.3, true)]
    [InlineData(0.75f, 0.9, false)]
    public void Particles_stay_opaque_until_their_fade_starts(float fadeStart, double ageShare, bool opaque)
    {
        ParticleBurst burst = null!;
        using var host = Load(() =>
        {
            burst = Box("Confetti", Scene.Canvas("Canvas"), 500, 500, 10, 10).AddComponent<ParticleBurst>();
            burst.lifetime = 1f;
            burst.fadeStart = fadeStart;
        });
        // With a lifetime of one second, the seconds stepped equal the share of life used, plus
        // the one step before. An age of 0.3 is short of a fade start of 0.75, so alpha is still
        // 1; 0.9 is past it, and so is 0.3 when the fade starts at 0.
        host.Step(1);
        host.StepSeconds(ageShare);

        var alphas = host.Draw().Vertices.Select(v => v.color.a).ToList();
        Assert.NotEmpty(alphas);
        Assert.All(alphas, a => Assert.Equal(opaque, a == 1f));
    }

    [Fact]
    public void A_burst_replays_exactly_under_one_seed_and_falls_under_gravity()
    {
        var calm = Flight(seed: 4, gravity: Vector2.zero);

        Assert.Equal(calm, Flight(seed: 4, gravity: Vector2.zero));
        Assert.NotEqual(calm, Flight(seed: 5, gravity: Vector2.zero));
        // A steady pull of 2000 for half a second moves a free body about 250 units (half of 2000
        // x 0.25), so a margin of 100 leaves room for the coarseness of stepping.
        Assert.True(Flight(seed: 4, gravity: new Vector2(0, -2000)).Average(p => p.y) < calm.Average(p => p.y) - 100, "gravity pulls the sparks down");
    }

    [Fact]
    public void A_burst_of_no_particles_still_removes_itself()
    {
        using var host = Load(() => Box("Spark", Scene.Canvas("Canvas"), 0, 0, 10, 10).AddComponent<ParticleBurst>().count = 0);
        host.Step(2);
        Assert.Null(host.TryFind("Canvas/Spark"));
    }

    [Fact]
    public void A_burst_shown_again_throws_fresh_sparks_without_allocating()
    {
        ParticleBurst burst = null!;
        using var host = Load(() =>
        {
            burst = Box("Spark", Scene.Canvas("Canvas"), 500, 500, 10, 10).AddComponent<ParticleBurst>();
            burst.stopAction = ParticleBurst.StopAction.Disable;
        });
        // The burst is shown twice before the measurement, so what is allocated on first use is
        // not counted. It must have disabled itself each time, or SetActive(true) would change
        // nothing.
        host.StepSeconds(1.5);
        burst.gameObject.SetActive(true);
        host.StepSeconds(1.5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        burst.gameObject.SetActive(true);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(burst.count, burst.particleCount);
    }

    // Replayed bursts draw the patterns they always drew.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-7)]
    [InlineData(7919 * 3 + 31 * 4000)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_reseeded_sequence_gives_the_numbers_of_a_generator_made_with_that_seed(int seed)
    {
        // One seed and one draw leave used state behind, which the second Reseed must overwrite
        // completely. The seeds include int.MinValue, whose positive counterpart does not fit in
        // an int.
        var sequence = new SeededSequence();
        sequence.Reseed(12345);
        sequence.NextSingle();
        sequence.Reseed(seed);
        var fresh = new System.Random(seed);
        Assert.All(Enumerable.Range(0, 500), _ => Assert.Equal(fresh.NextSingle(), sequence.NextSingle()));
    }

    /// <summary>Where a burst's particle corners are half a second after it was thrown.</summary>
    private static Vector2[] Flight(int seed, Vector2 gravity)
    {
        // The positions are copied into an array before the host is disposed, so two flights can
        // be compared corner by corner, in drawing order.
        using var host = new GameHost(new SceneRegistry().Add("Test", _ =>
        {
            var burst = Box("Spark", Scene.Canvas("Canvas"), 500, 500, 10, 10).AddComponent<ParticleBurst>();
            burst.gravity = gravity;
        }), seed);
        host.LoadScene("Test");
        host.StepSeconds(0.5);
        return [.. host.Draw().Vertices.Select(v => v.position)];
    }
}
