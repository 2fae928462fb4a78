using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>Each player's end of the hall: a pale band in the player's colour that holds their buttons.</summary>
public static class TennisSeatParts
{
    public const float SeatHeight = 380;

    /// <summary>The band along the bottom (player 1) or the top (player 2) of the screen.</summary>
    public static GameObject Seat(GameObject canvas, int player)
    {
        bool top = player == 2;
        var seat = canvas.Child($"Seat{player}").Band(top ? 1 : 0, SeatHeight);
        // Run past the screen's edge, so only the corners towards the table are rounded.
        seat.Child("Band").Stretch(24, top ? 0 : -80, 24, top ? -80 : 0).With<Image>(image =>
        {
            image.sprite = SharedArt.Panel;
            image.type = Image.Type.Sliced;
            image.color = TennisColours.Seat(player);
            image.raycastTarget = false;
        });
        return seat;
    }
}
