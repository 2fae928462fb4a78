/*
 * Checks two spinner components, one turning about z and one about y. Each case builds one of
 * them, sets the angles back to zero after loading, steps a number of frames and compares all
 * three angles. Checking the other two axes as well catches a turn about the wrong one.
 */
using Olympiad.Engine;
using Olympiad.Game.UI.Building;
using Olympiad.Game.UI.Effects;
using static Olympiad.Game.Tests.UI.UiRig;

namespace Olympiad.Game.Tests.UI.Effects;

/// <summary>
/// Time.timeScale is static, and classes in one collection do not run side by side.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class RotationTests
{
    /// <summary>
    /// A frame is 1/60 s and angles read back within 0 to 360: -120 for 60 frames gives -120, read
    /// as 240, and 300 for 96 frames gives 480, read as 120. The null rows turn 100 degrees in half
    /// a second, so both defaults are 200 degrees a second. A time scale of 0 stops the turn.
    /// </summary>
    public static TheoryData<string, float?, int, float, Vector3> Spins => new()
    {
        // what, speed (null: the default), frames, time scale, angles after
        { "RotateUI", null, 30, 1, new Vector3(0, 0, 100) },
        { "RotateUI", -120, 60, 1, new Vector3(0, 0, 240) },
        { "RotateUI", 300, 96, 1, new Vector3(0, 0, 120) },
        { "RotateUI", null, 30, 0, Vector3.zero },
        { "RotateUIyAxis", null, 30, 1, new Vector3(0, 100, 0) },
        { "RotateUIyAxis", 90, 60, 1, new Vector3(0, 90, 0) },
    };

    [Theory]
    [MemberData(nameof(Spins))]
    public void A_spinner_turns_by_its_speed_times_the_frame_time_about_its_own_axis(string spinner, float? speed, int frames, float timeScale,
        Vector3 expected)
    {
        RectTransform star = null!;
        using var host = Load(screen =>
        {
            var holder = screen.Child("Star").Centered(100, 100);
            star = holder.transform;
            if (spinner == "RotateUI")
            {
                var spin = holder.Add<RotateUI>();
                spin.rotationSpeed = speed ?? spin.rotationSpeed;
            }
            else
            {
                var spin = holder.Add<RotateUIyAxis>();
                spin.rotationSpeed = speed ?? spin.rotationSpeed;
            }
        });
        // Loading stepped one frame already.
        star.localEulerAngles = Vector3.zero;
        Time.timeScale = timeScale;

        host.Step(frames);

        var angles = star.localEulerAngles;
        // The angles are subtracted without wrapping, so an expected value has to be written in
        // the range the engine reports, 240 and not -120.
        Assert.True(MathF.Abs(angles.x - expected.x) < 0.05f && MathF.Abs(angles.y - expected.y) < 0.05f && MathF.Abs(angles.z - expected.z) < 0.05f,
            $"{spinner} at {speed}: {angles.x}, {angles.y}, {angles.z}");
    }
}
