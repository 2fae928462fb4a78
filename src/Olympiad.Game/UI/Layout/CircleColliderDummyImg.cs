using Olympiad.Engine;

namespace Olympiad.Game.UI.Layout;

/// <summary>Keeps an image the size of a circle collider, every frame, so the collider can be seen while laying out a scene.</summary>
public sealed class CircleColliderDummyImg : Behaviour
{
    public CircleCollider2D? cc;
    public RectTransform? rt;

    protected override void Update()
    {
        if (cc is null || rt is null)
        {
            return;
        }
        float diameter = 2 * cc.radius;
        rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, diameter);
        rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, diameter);
    }
}
