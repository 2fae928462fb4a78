/*
 * Checks how the backdrop clouds move: each drifts right at its own speed between two limits and
 * re-enters on the left. Limits are measured from the middle of the sky.
 */
using Olympiad.Engine;
using Olympiad.Game.Frontend.MainMenu;

namespace Olympiad.Game.Tests.MainMenu;

[Collection(GameCollection.Name)]
public sealed class MenuCloudTests
{
    [Fact]
    public void Clouds_drift_right_at_their_own_speed_and_come_back_from_the_left_once_past_the_sky()
    {
        using var rig = new MenuRig();
        var clouds = rig.Host.Find("Canvas/Menu/Backdrop/Clouds").GetComponentsInChildren<MenuCloud>();
        float sky = rig.Host.Find("Canvas/Menu/Backdrop").transform.rect.width;

        Assert.All(clouds, cloud =>
        {
            Assert.InRange(cloud.m_speed, MenuCloud.MinSpeed, MenuCloud.MaxSpeed);
            // Half the sky plus half the cloud puts it just out of sight: a sky of 1000 and a
            // cloud of 200 give limits of -600 and 600.
            Assert.Equal(sky / 2 + cloud.transform.rect.width / 2, cloud.m_limits.y, 0.01f);
            Assert.Equal(-cloud.m_limits.y, cloud.m_limits.x, 0.01f);
        });
        var cloud = clouds[0];
        float before = cloud.transform.localPosition.x;
        rig.Host.StepSeconds(1);
        Assert.Equal(before + cloud.m_speed, cloud.transform.localPosition.x, 1f);

        // Placed 0.1 short of the right limit, so a single frame's drift carries it over and
        // triggers the wrap.
        cloud.transform.localPosition = new Vector3(cloud.m_limits.y - 0.1f, cloud.transform.localPosition.y, 0);
        rig.Host.Step();
        Assert.Equal(cloud.m_limits.x, cloud.transform.localPosition.x, 0.01f);
    }
}
