using Olympiad.Engine;

namespace Olympiad.Game.Ads;

/// <summary>Shows the band's footer only while the running scene keeps its objects above it.</summary>
public sealed class BannerBandBackdrop : Behaviour
{
    protected override void LateUpdate()
    {
        if (GetComponent<Image>() is { } footer)
        {
            footer.enabled = Runtime.Current.Screen.sceneAreaKept;
        }
    }
}
