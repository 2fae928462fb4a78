/*
 * Checks a component that hides its own object some time after it is shown. Both tests start with
 * the object hidden, so the countdown begins at the test's own SetActive call and not during
 * loading.
 */
using Olympiad.Engine;
using Olympiad.Game.UI.Building;
using Olympiad.Game.UI.Effects;
using static Olympiad.Game.Tests.UI.UiRig;

namespace Olympiad.Game.Tests.UI.Effects;

[Collection(GameCollection.Name)]
public sealed class DisableInTimeTests
{
    [Fact]
    public void Every_showing_hides_the_object_again_after_its_time()
    {
        GameObject flash = null!;
        using var host = Load(screen => flash = screen.Child("Flash").Centered(100, 100).With<DisableInTime>().Hidden());

        // With the default time the object is still up at 0.45 s and gone by 0.55 s. Three rounds
        // show that the countdown is armed by every showing and not just by the first.
        for (int showing = 1; showing <= 3; showing++)
        {
            flash.SetActive(true);
            host.StepSeconds(0.45);
            Assert.True(flash.activeSelf, $"showing {showing}: still up before its time");
            host.StepSeconds(0.1);
            Assert.False(flash.activeSelf, $"showing {showing}: hidden after its time");
        }
    }

    [Fact]
    public void Hidden_early_and_shown_again_it_counts_its_time_from_the_new_showing()
    {
        GameObject flash = null!;
        using var host = Load(screen => flash = screen.Child("Flash").Centered(100, 100).With<DisableInTime>(d => d.time = 1).Hidden());

        flash.SetActive(true);
        host.StepSeconds(0.4);
        flash.SetActive(false);
        host.StepSeconds(0.2);
        flash.SetActive(true);

        // By now 0.4 + 0.2 + 0.9 = 1.5 s have passed since the first showing but only 0.9 s since
        // the second, so a countdown left over from the first would already have hidden the
        // object. Another 0.15 s brings the second to 1.05 s, past its limit of 1.
        host.StepSeconds(0.9);
        Assert.True(flash.activeSelf, "the first showing's time is up, but this one's is not");
        host.StepSeconds(0.15);
        Assert.False(flash.activeSelf);
    }
}
