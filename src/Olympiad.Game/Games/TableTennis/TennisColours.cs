using Olympiad.Engine;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>The hall's colours: deep blue floor, a green table with white lines, wooden bats, an orange ball.</summary>
public static class TennisColours
{
    public static readonly Color HallCentre = Color.Hex("#2E4BA8");
    public static readonly Color HallEdge = Color.Hex("#141B4A");
    public static readonly Color Mat = Color.Hex("#3552B5");
    public static readonly Color MatLine = Color.Hex("#5B77D0");
    public static readonly Color TableLight = Color.Hex("#35BE8C");
    public static readonly Color Table = Color.Hex("#1F9C72");
    public static readonly Color TableEdge = Color.Hex("#137052");
    public static readonly Color Line = Color.Hex("#F7FBF8");
    public static readonly Color NetMesh = Color.Hex("#1B2550");
    public static readonly Color Post = Color.Hex("#3A4468");
    public static readonly Color Wood = Color.Hex("#E3B47A");
    public static readonly Color WoodDeep = Color.Hex("#B9804A");
    public static readonly Color Ball = Color.Hex("#FF9F1C");
    public static readonly Color BallLight = Color.Hex("#FFE0A8");
    public static readonly Color Spark = Color.Hex("#FFF3C4");

    /// <summary>Player 1 red, player 2 blue.</summary>
    public static Color Player(int player) => player == 1 ? Palette.Player1 : Palette.Player2;

    /// <summary>The pale wash of a player's end of the hall.</summary>
    public static Color Seat(int player) => Color.Lerp(Player(player), Color.white, 0.8f);
}
