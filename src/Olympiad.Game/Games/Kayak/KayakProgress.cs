using Olympiad.Engine;

namespace Olympiad.Game.Games.Kayak;

/// <summary>A player's view of the race: a track to the finish flag with their kayak's dot and the rival's beside it.</summary>
public sealed class KayakProgress : Behaviour
{
    public const float TrackLength = 330;
    public const float DotOffset = 14;

    public KY_PlayerController? own;
    public KY_PlayerController? rival;
    public RectTransform? ownDot;
    public RectTransform? rivalDot;

    protected override void Update()
    {
        // Side by side across the track, so level kayaks show both dots.
        Place(ownDot, own, -DotOffset);
        Place(rivalDot, rival, DotOffset);
    }

    private static void Place(RectTransform? dot, KY_PlayerController? kayak, float x)
    {
        if (dot is null || kayak is null)
        {
            return;
        }
        float share = Mathf.Clamp01(kayak.distance / KayakRiver.FinishDistance);
        dot.localPosition = new Vector3(x, (share - 0.5f) * TrackLength, 0);
    }
}
