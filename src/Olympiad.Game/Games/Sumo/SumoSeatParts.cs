using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Sumo;

/// <summary>Each player's end of the screen: a pale band in the player's colour and the strip with name and points.</summary>
public static class SumoSeatParts
{
    public const float SeatHeight = 440;
    public const float StripWidth = 620;
    public const float StripHeight = 100;

    /// <summary>The band along the bottom (player 1) or the top (player 2) of the screen.</summary>
    public static GameObject Seat(GameObject canvas, int player)
    {
        bool top = player == 2;
        var seat = canvas.Child($"Seat{player}").Band(top ? 1 : 0, SeatHeight);
        seat.Child("Band").Stretch(24, top ? 0 : -80, 24, top ? -80 : 0).SlicedImage(SharedArt.Panel, SumoColours.Seat(player));
        return seat;
    }

    /// <summary>The player's name, a pip per point and the score, on a pill near the ring.</summary>
    public static ScoreStripParts ScoreStrip(GameObject seat, int player, float y, string nameCode, string nameFallback)
    {
        bool top = player == 2;
        var colour = SumoColours.Player(player);
        var strip = seat.Child("ScoreStrip").Pinned(new Vector2(0.5f, top ? 1 : 0), StripWidth, StripHeight, 0, y).Pivot(0.5f, 0.5f);
        strip.Image(SharedArt.Pill, Color.white).Get<Image>().type = Image.Type.Sliced;
        var name = strip.Child("Name").Pinned(new Vector2(0, 0.5f), 280, StripHeight, 40, 0)
            .LocalLabel(nameCode, nameFallback, 40, colour);
        name.ShrinkToFit(26).alignment = TextAnchor.MiddleLeft;
        var pips = strip.Child("Pips").Centered(150, 40, 90, 0);
        var images = new Image[3];
        for (int i = 0; i < images.Length; i++)
        {
            images[i] = pips.Child($"Pip{i + 1}").Centered(36, 36, (i - 1) * 50, 0).Image(SharedArt.Disc, SumoScorePips.Unlit).Get<Image>();
        }
        pips.With<SumoScorePips>(lights =>
        {
            lights.m_player = player;
            lights.m_litColour = colour;
            lights.m_pips = images;
        });
        var disc = strip.Child("ScoreDisc").Pinned(new Vector2(1, 0.5f), 120, 120, 14, 0).Image(SharedArt.Disc, colour);
        var score = disc.Child("Score").Stretch(0, 6, 0, 0).Label("0", 64, Color.white, style: FontStyle.Bold).Get<Text>();
        return new ScoreStripParts(strip, name, score);
    }

    /// <summary>A plain name label in the strip's name place, for a name that needs no translating.</summary>
    public static GameObject PlainName(ScoreStripParts strip, string name)
    {
        var label = strip.Root.Child("PlainName").Pinned(new Vector2(0, 0.5f), 280, StripHeight, 40, 0)
            .Label(name, 40, strip.Name.Get<Text>().color, style: FontStyle.Bold);
        label.Get<Text>().alignment = TextAnchor.MiddleLeft;
        return label;
    }
}

/// <summary>A score strip's root, its name label and its score label.</summary>
public sealed record ScoreStripParts(GameObject Root, GameObject Name, Text Score);
