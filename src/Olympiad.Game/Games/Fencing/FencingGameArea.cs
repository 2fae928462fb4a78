using Olympiad.Engine;

namespace Olympiad.Game.Games.Fencing;

/// <summary>
/// The part of the screen the bout is laid out in: the full height, and the full width up to a phone's 9:16, so on a
/// wider window the piste and the fencers keep their size against the players' ends instead of swelling past them.
/// </summary>
public sealed class FencingGameArea : Behaviour
{
    public const float WidestAspect = 9f / 16f;

    // Sized on waking, before any sizer reads the width when the scene starts.
    protected override void Awake()
    {
        var rect = transform;
        var parent = rect.parentRect;
        rect.anchorMin = new Vector2(0.5f, 0);
        rect.anchorMax = new Vector2(0.5f, 1);
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.sizeDelta = new Vector2(Mathf.Min(parent.width, parent.height * WidestAspect), 0);
        rect.anchoredPosition = Vector2.zero;
    }
}
