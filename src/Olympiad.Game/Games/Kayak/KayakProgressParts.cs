/*
 * Builds one half's progress track: a pill-shaped bar, a finish flag above it and a dot for each
 * kayak. Build hangs the track on the half's right edge and gives it a KayakProgress holding the
 * own kayak and both dots. That component's rival stays unset here, because KayakScene.Build
 * assigns it after building both halves.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Kayak;

/// <summary>Builds the progress track beside a river; the rival's dot is linked once both kayaks exist.</summary>
public static class KayakProgressParts
{
    private const float TrackX = 200;
    private const float TrackY = 150;

    public static KayakProgress Build(GameObject half, KY_PlayerController own, int player)
    {
        // TrackX is halved and nudged by 8, so the offset from the right edge is -200 / 2 + 8 =
        // -92.
        var track = half.Child("Progress").Pinned(new Vector2(1, 0.5f), 60, KayakProgress.TrackLength + 30, -TrackX / 2 + 8, TrackY);
        track.Child("Track").Centered(22, KayakProgress.TrackLength + 24).With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.type = Image.Type.Sliced;
            image.color = Palette.Paper.WithAlpha(0.9f);
        });
        track.Child("Flag").Centered(60, 32, 0, KayakProgress.TrackLength / 2 + 28).Image(KayakArt.Finish);
        // Created before the own dot, so the larger own dot draws on top when the two meet.
        var rival = Dot(track, "RivalDot", 38, player == 1 ? Palette.Player2 : Palette.Player1);
        var ownDot = Dot(track, "OwnDot", 48, player == 1 ? Palette.Player1 : Palette.Player2);
        return track.Add<KayakProgress>(progress =>
        {
            progress.own = own;
            progress.ownDot = ownDot.transform;
            progress.rivalDot = rival.transform;
        });
    }

    // A white ring keeps each dot clear of the track and of the other dot.
    private static GameObject Dot(GameObject track, string name, float size, Color colour)
    {
        var dot = track.Child(name).Centered(size, size).Image(SharedArt.Disc, Color.white);
        // An inset of 6 on each side leaves a 36 fill in the 48 dot and 26 in the 38 one.
        dot.Child("Fill").Stretch(6, 6, 6, 6).Image(SharedArt.Disc, colour);
        return dot;
    }
}
