/*
 * Plays archery rounds on a rig and reads the archer's and the wind's fields directly after
 * stepping frames. The aim, the arrow's flight and the wind's push move on fixed ticks, fifty a
 * second, while the host steps frames, so expected values are worked out in ticks and allow for
 * frames without one. Tests wait for play to begin before they touch either object.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Archery;

namespace Olympiad.Game.Tests.Archery;

[Collection(GameCollection.Name)]
public sealed class AimAndWindTests
{
    [Fact]
    public void TheAimSwaysAFifthOfADegreeATickAndCrossesFromBoundToBoundInAHundredTicks()
    {
        using var rig = new ArcheryRig();
        rig.UntilPlay();
        var archer = ArcheryRig.Archer(1);
        Assert.Equal(0f, archer.m_angle);
        // The 300 frames hold 250 ticks, or 50 degrees of travel: up to 10, down to -10 and back
        // up to 10, so both turns fall inside the loop.
        float high = float.MinValue;
        float low = float.MaxValue;
        int? turnedDown = null;
        int? turnedUp = null;

        // Fifty ticks a second: five ticks to every six frames.
        for (int frame = 0; frame < 300; frame++)
        {
            float before = archer.m_angle;
            rig.Host.Step();
            // One frame in six has no tick and leaves the angle alone; the others move it by a
            // single step of 0.2.
            Assert.True(MathF.Abs(archer.m_angle - before) is 0 or (> 0.19f and < 0.21f), "no tick or one tick's step");
            Assert.Equal(archer.m_angle, archer.m_containerRT!.localEulerAngles.z);
            high = MathF.Max(high, archer.m_angle);
            low = MathF.Min(low, archer.m_angle);
            // Each turn keeps the first frame it was seen on, and the upward turn is looked for
            // only after the downward one.
            turnedDown ??= archer.m_increasingAngle ? null : frame;
            turnedUp ??= turnedDown is not null && archer.m_increasingAngle ? frame : null;
        }

        // The aim may pass a bound by less than a step before it turns; 20 degrees take 100 ticks, 120 frames.
        Assert.InRange(high, 10f, 10.2f);
        Assert.InRange(low, -10.2f, -10f);
        Assert.InRange(turnedUp!.Value - turnedDown!.Value, 119, 124);
    }

    /// <summary>
    /// The push is half the force, negative to the right: 0.55 gives -0.275. The gauge shows whole
    /// tenths rounded down, so 0.09 reads 0 and hides the arrow. Force is capped at 1, which is why
    /// 1.7 reads 10 and pushes like 1.
    /// </summary>
    public static TheoryData<float, bool, string, bool, int, float> Winds => new()
    {
        // force, to the right, the gauge's number, its arrow shown, segments lit, push a tick
        { 0.09f, true, "0", false, 0, -0.045f },
        { 0.55f, true, "5", true, 5, -0.275f },
        { 0.3f, false, "3", true, 3, 0.15f },
        { 1f, false, "10", true, 10, 0.5f },
        { 1.7f, true, "10", true, 10, -0.5f },
    };

    [Theory]
    [MemberData(nameof(Winds))]
    public void TheWindTurnsTheArrowEveryTickOfItsFlightAndTheGaugeShowsItsForce(float force, bool toRight, string shown,
        bool arrowShown, int lit, float push)
    {
        using var rig = new ArcheryRig();
        rig.UntilPlay();
        rig.UntilReady(1);
        var wind = ArcheryRig.Wind(1);
        var archer = ArcheryRig.Archer(1);
        wind.SetWind(force, toRight);

        Assert.Equal(push, wind.m_airForce, 4);
        Assert.Equal(shown, wind.m_windForceTxt!.text);
        Assert.Equal(arrowShown, wind.m_arrowRT!.gameObject.activeSelf);
        // The arrow and the wave are mirrored by the sign of their x scale, and the two face
        // opposite ways for the same wind.
        Assert.Equal(toRight ? 1 : -1, wind.m_arrowRT.localScale.x);
        Assert.Equal(toRight ? -1 : 1, wind.m_waveRT!.localScale.x);
        Assert.Equal(lit, wind.m_parts.Count(part => part.m_frontIMG!.enabled));

        // Starting from zero leaves the pushes as the only part of the final angle, so dividing by
        // one push counts them.
        archer.m_angle = 0;
        int landed = 0;
        archer.OnArrowLanded.AddListener(_ => landed++);
        rig.Host.PressKey(KeyCode.Space);
        rig.Host.RunUntil(() => landed > 0, maxSeconds: 2, what: "the arrow lands");

        // Once on release and once every tick of the half-second flight, the last included.
        int pushes = (int)MathF.Round(archer.m_angle / push);
        // The angle must be a whole number of pushes: 26 of -0.275 make -7.15.
        Assert.Equal(pushes * push, archer.m_angle, 3);
        // Half a second holds 25 ticks, and the release adds one; the range allows one either way.
        Assert.InRange(pushes, 25, 27);
        // On landing the arrow has taken on the tilt, size and height set for the far end.
        Assert.Equal(archer.m_farArrowXRot, archer.m_arrowRT!.localEulerAngles.x, 3);
        Assert.Equal(archer.m_farScale, archer.m_arrowRT.localScale.x, 3);
        Assert.Equal(archer.m_arrowEndRT!.localPosition.y, archer.m_arrowRT.localPosition.y, 2);
    }

    [Fact]
    public void TheForceBarsSegmentsGrowTallerAndRedderAndEveryNewArrowBringsANewWind()
    {
        using var rig = new ArcheryRig();
        rig.UntilPlay();
        var parts = ArcheryRig.Wind(2).m_parts;
        Assert.Equal(10, parts.Length);
        // Starts at the second segment, since each is compared with the one before it.
        for (int i = 1; i < parts.Length; i++)
        {
            Assert.True(parts[i].m_backRT!.anchorMax.y > parts[i - 1].m_backRT!.anchorMax.y);
            Assert.True(parts[i].m_frontIMG!.color.r > parts[i - 1].m_frontIMG!.color.r);
        }
        Assert.Equal(0.2f, parts[0].m_backRT!.anchorMax.y, 4);

        var winds = new List<float>();
        for (int arrow = 0; arrow < 4; arrow++)
        {
            rig.Shoot(2, 0);
            winds.Add(ArcheryRig.Wind(2).m_airForce);
        }
        // Four shots must give four different pushes, so a wind carried over from one arrow to the
        // next would fail.
        Assert.Equal(4, winds.Distinct().Count());
    }

    [Fact]
    public void TheWaveTilesScrollWithTheWindAndAlwaysCoverTheStripSideBySide()
    {
        using var rig = new ArcheryRig();
        rig.UntilPlay();
        var wind = ArcheryRig.Wind(1);
        // Full wind to the left, the fastest scroll the force allows.
        wind.SetWind(1, false);
        var first = wind.m_windParts[0];
        float half = wind.m_windWidth / 2;
        int wraps = 0;

        for (int frame = 0; frame < 180; frame++)
        {
            float before = first.anchoredPosition.x;
            rig.Host.Step();
            // The tiles drift left, so a tile whose x has grown has jumped from the left end back
            // to the right.
            wraps += first.anchoredPosition.x > before ? 1 : 0;
            // Sorted by position because a wrapped tile changes its place in the row while the
            // array keeps its order.
            var xs = wind.m_windParts.Select(tile => tile.anchoredPosition.x).Order().ToArray();
            for (int i = 1; i < xs.Length; i++)
            {
                // Neighbours exactly one tile width apart leave neither a gap nor an overlap.
                Assert.Equal(wind.m_spriteWidth, xs[i] - xs[i - 1], 2);
            }
            // Positions are tile centres, so half a width is added outwards to find the edge that
            // must reach the end of the strip.
            Assert.True(xs[0] - wind.m_spriteWidth / 2 <= -half, "the left end of the strip is covered");
            Assert.True(xs[^1] + wind.m_spriteWidth / 2 >= half, "the right end of the strip is covered");
        }
        // At full wind the tiles run 300 units a second: in three seconds a tile goes round its ring of three once or twice.
        Assert.InRange(wraps, 1, 2);
    }
}
