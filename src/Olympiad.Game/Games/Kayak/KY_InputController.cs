using Olympiad.Engine;

namespace Olympiad.Game.Games.Kayak;

/// <summary>
/// One player's steering: a swipe across their river moves one lane, a tap picks the nearest lane, the lane buttons
/// step one lane; the CPU steers the top kayak in a one-player match. The kayak glides towards its target lane.
/// </summary>
public sealed partial class KY_InputController : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>A release this far across the river from its press is a swipe, not a tap.</summary>
    private const float SwipeThreshold = 60;

    /// <summary>Glide across the river, UI units per second.</summary>
    public float steerSpeed = 1400;

    public KY_PlayerController? player;
    public int target = 1;
    public bool isTop;
    public bool isCpu;

    /// <summary>The river, in whose frame touches are read.</summary>
    public RectTransform? river;

    public Vector2 startPos;

    protected override void Update()
    {
        if (isCpu)
        {
            SteerCpu();
        }
        if (player?.kayak is not { } kayak)
        {
            return;
        }
        var at = kayak.localPosition;
        float x = Mathf.MoveTowards(at.x, KayakRiver.LaneX(target), steerSpeed * Time.deltaTime);
        kayak.localPosition = new Vector3(x, at.y, at.z);
    }

    public void OnPointerDown(PointerEventData eventData) => startPos = eventData.position;

    public void OnPointerUp(PointerEventData eventData)
    {
        if (isCpu || river is null)
        {
            return;
        }
        // Read in the river's own frame, so the top player's turned river steers the way that player sees it.
        float from = river.InverseTransformPoint(startPos).x;
        float to = river.InverseTransformPoint(eventData.position).x;
        if (MathF.Abs(to - from) >= SwipeThreshold)
        {
            Step(to > from ? 1 : -1);
        }
        else
        {
            target = KayakRiver.NearestLane(to);
        }
    }

    /// <summary>One lane towards higher (+1) or lower (-1) lane numbers, kept within the river.</summary>
    public void Step(int direction)
    {
        if (!isCpu)
        {
            target = Math.Clamp(target + direction, 0, KayakRiver.LaneCount - 1);
        }
    }
}
