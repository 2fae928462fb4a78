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
        var track = half.Child("Progress").Pinned(new Vector2(1, 0.5f), 30, KayakProgress.TrackLength + 30, -TrackX / 2 + 8, TrackY);
        track.Child("Track").Centered(14, KayakProgress.TrackLength + 24).Image(SharedArt.Pill, Palette.Ink.WithAlpha(0.55f));
        track.Child("Flag").Centered(46, 24, 0, KayakProgress.TrackLength / 2 + 22).Image(KayakArt.Finish);
        var rival = track.Child("RivalDot").Centered(24, 24).Image(SharedArt.Disc, player == 1 ? Palette.Player2 : Palette.Player1);
        var ownDot = track.Child("OwnDot").Centered(34, 34).Image(SharedArt.Disc, player == 1 ? Palette.Player1 : Palette.Player2);
        return track.Add<KayakProgress>(progress =>
        {
            progress.own = own;
            progress.ownDot = ownDot.transform;
            progress.rivalDot = rival.transform;
        });
    }
}
