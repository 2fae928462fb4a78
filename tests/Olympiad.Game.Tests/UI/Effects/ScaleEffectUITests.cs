/*
 * Checks a component that makes its object pulse between two scales. Shown builds a hidden badge
 * with the given settings and shows it only after loading, so a test's frame count starts at the
 * beginning of a pulse. The tests then step frames and read the scale, including across a hide and
 * a second showing.
 */
using Olympiad.Engine;
using Olympiad.Game.UI.Building;
using Olympiad.Game.UI.Effects;
using static Olympiad.Game.Tests.UI.UiRig;

namespace Olympiad.Game.Tests.UI.Effects;

[Collection(GameCollection.Name)]
public sealed class ScaleEffectUITests
{
    /// <summary>
    /// The scale moves in a straight line over each half. At 1.4 s the second pulse is 0.4 s old,
    /// 0.8 of its growing half, so the scale is 0.8 + 0.8 * 0.3 = 1.04.
    /// </summary>
    public static TheoryData<float, float, float, float, float> Pulse => new()
    {
        // duration, smallest, largest, seconds since shown, scale
        { 1, 0.8f, 1.1f, 0.25f, 0.95f },
        { 1, 0.8f, 1.1f, 0.5f, 1.1f },
        { 1, 0.8f, 1.1f, 0.75f, 0.95f },
        { 1, 0.8f, 1.1f, 1, 0.8f },
        { 1, 0.8f, 1.1f, 1.4f, 1.04f },
        { 2, 1, 2, 0.5f, 1.5f },
        { 2, 1, 2, 1.5f, 1.5f },
    };

    [Theory]
    [MemberData(nameof(Pulse))]
    public void The_scale_grows_for_half_the_duration_and_shrinks_for_the_other_half(float duration, float smallest, float largest, float seconds,
        float expected)
    {
        var (host, badge) = Shown(duration, smallest, largest);
        using var _ = host;

        // Rounded because a product such as 1.4f * 60 need not be exactly 84, and a bare cast
        // would cut off a fraction.
        host.Step((int)MathF.Round(seconds * 60));

        // In the one-second pulse a frame changes the scale by 0.3 / 30 = 0.01, so the tolerance
        // of 0.011 forgives being one frame off.
        AssertNear(expected, badge.transform.localScale.x, $"{seconds} s into a {duration} s pulse", 0.011f);
        Assert.Equal(badge.transform.localScale.x, badge.transform.localScale.y);
    }

    [Fact]
    public void Hidden_it_stops_and_shown_again_it_starts_small()
    {
        var (host, badge) = Shown(1, 0.8f, 1.1f);
        using var _ = host;
        // A quarter of the way in, the scale is between its limits, so neither a reset on hiding
        // nor a pulse that kept running could pass unnoticed.
        host.Step(15);
        float whenHidden = badge.transform.localScale.x;

        badge.SetActive(false);
        host.Step(20);
        Assert.Equal(whenHidden, badge.transform.localScale.x);

        badge.SetActive(true);
        // Read before any step: the return to the smallest scale happens in the showing itself, so
        // no frame is drawn at the old size.
        Assert.Equal(0.8f, badge.transform.localScale.x);
        host.Step(30);
        AssertNear(1.1f, badge.transform.localScale.x, "half a pulse after showing again", 0.011f);
    }

    private static (GameHost, GameObject) Shown(float duration, float smallest, float largest)
    {
        GameObject badge = null!;
        var host = Load(screen =>
        {
            badge = screen.Child("Badge").Centered(200, 200).Hidden();
            badge.With<ScaleEffectUI>(e => (e.m_duration, e.m_scaleLimits) = (duration, new Vector2(smallest, largest)));
        });
        badge.SetActive(true);
        return (host, badge);
    }
}
