using Olympiad.Engine;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Fencing;

/// <summary>The fencing hall's colours: the dark hall, the steel piste, white kit, lamps; player 1 red, player 2 blue.</summary>
public static class FencingColours
{
    public static readonly Color HallCentre = Color.Hex("#3E3A8C");
    public static readonly Color HallEdge = Color.Hex("#17163F");
    public static readonly Color PisteSteel = Color.Hex("#CCD6E4");
    public static readonly Color PisteLight = Color.Hex("#E6ECF4");
    public static readonly Color PisteEdge = Color.Hex("#8E9BB3");
    public static readonly Color RunOff = Color.Hex("#A9B5C8");

    public static readonly Color Kit = Color.Hex("#FBFCFF");
    public static readonly Color KitShade = Color.Hex("#C9D0DD");
    public static readonly Color Mesh = Color.Hex("#2A2F45");
    public static readonly Color MaskPad = Color.Hex("#E3E7EF");
    public static readonly Color Shoe = Color.Hex("#9AA6BE");
    public static readonly Color Steel = Color.Hex("#C7CFDA");
    public static readonly Color SteelDeep = Color.Hex("#7D889B");

    public static readonly Color Amber = Color.Hex("#FFB42E");
    public static readonly Color Socket = Color.Hex("#262B40");
    public static readonly Color Spark = Color.Hex("#FFE066");

    /// <summary>Player 1 red, player 2 blue (index 0 and 1).</summary>
    public static Color Player(int index) => index == 0 ? Palette.Player1 : Palette.Player2;

    public static Color PlayerDeep(int index) => Color.Lerp(Player(index), Color.black, 0.3f);

    public static Color PlayerLight(int index) => Color.Lerp(Player(index), Color.white, 0.35f);

    /// <summary>The pale wash of a player's end of the screen.</summary>
    public static Color Seat(int index) => Color.Lerp(Player(index), Color.white, 0.8f);

    /// <summary>A warning zone at a player's end of the piste.</summary>
    public static Color Zone(int index) => Color.Lerp(Player(index), PisteSteel, 0.55f);
}
