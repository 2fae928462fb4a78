using Olympiad.Engine;

namespace Olympiad.Game.UI.Effects;

/// <summary>Lets touches press its image's button only where the picture is at least this opaque, so clear corners do not count.</summary>
public sealed class InteractableThreshold : Behaviour
{
    /// <summary>Least alpha, 0 to 1, a touched pixel needs.</summary>
    public float interactableAlphaThreshold_ = 1;

    protected override void Start()
    {
        if (GetComponent<Image>() is { } image)
        {
            image.alphaHitTestMinimumThreshold = interactableAlphaThreshold_;
        }
    }
}
