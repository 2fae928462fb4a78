using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>
/// The score stand beside the net: the top player's name, points and pips above, the bottom player's below, each
/// half in its player's colour.
/// </summary>
public static class TennisScoreBoard
{
    public const string CpuName = "CPU";
    public const float Width = 160;
    public const float Height = 440;
    public const float RightMargin = 16;

    public static ScoreBoardParts Build(GameObject canvas, int points)
    {
        var board = canvas.Child("ScoreBoard").Pinned(new Vector2(1, 0.5f), Width, Height, -RightMargin, 0);
        board.Image(SharedArt.Panel, Palette.Paper).Get<Image>().type = Image.Type.Sliced;
        board.Child("Divider").Centered(Width - 40, 4).Image(SharedArt.Pill, Palette.PaperShade).Get<Image>().type = Image.Type.Sliced;
        var top = Half(board, player: 2, points, "player2", "PLAYER 2");
        var cpuName = top.Root.Child("CpuName").Pinned(new Vector2(0.5f, 1), Width - 20, 40, 0, -16)
            .Label(CpuName, 30, TennisColours.Player(2), style: FontStyle.Bold);
        var bottom = Half(board, player: 1, points, "player1", "PLAYER 1");
        return new ScoreBoardParts(top, bottom, cpuName);
    }

    // The top half is turned round to face a second player.
    private static ScoreHalf Half(GameObject board, int player, int points, string nameCode, string fallback)
    {
        bool top = player == 2;
        var colour = TennisColours.Player(player);
        var half = board.Child($"Half{player}").Pinned(new Vector2(0.5f, top ? 1 : 0), Width, Height / 2, 0, top ? -Height / 4 : Height / 4)
            .Pivot(0.5f, 0.5f);
        // From the board's outer edge in: the name, the points, the pips by the divider.
        float outer = top ? 1 : 0;
        var name = half.Child("Name").Pinned(new Vector2(0.5f, outer), Width - 20, 40, 0, top ? -16 : 16)
            .LocalLabel(nameCode, fallback, 28, colour);
        name.ShrinkToFit(16);
        var disc = half.Child("ScoreDisc").Centered(100, 100, 0, 0).Image(SharedArt.Disc, colour);
        var score = disc.Child("Score").Stretch(0, 5, 0, 0).Label("0", 62, Color.white, style: FontStyle.Bold).Get<Text>();
        var pips = half.Child("Pips").Pinned(new Vector2(0.5f, 1 - outer), Width - 16, 26, 0, top ? 18 : -18);
        var images = new Image[points];
        for (int i = 0; i < points; i++)
        {
            float x = (i - (points - 1) / 2f) * 26;
            images[i] = pips.Child($"Pip{i + 1}").Centered(20, 20, x, 0).Image(SharedArt.Disc, TennisScorePips.Unlit).Get<Image>();
        }
        pips.With<TennisScorePips>(lights =>
        {
            lights.m_top = top;
            lights.m_litColour = colour;
            lights.m_pips = images;
        });
        return new ScoreHalf(half, name, score);
    }
}

/// <summary>One half of the score stand: its root, the player's name and the points label.</summary>
public sealed record ScoreHalf(GameObject Root, GameObject Name, Text Score);

/// <summary>The two halves of the score stand and the CPU's name, shown in the top half instead of a player's.</summary>
public sealed record ScoreBoardParts(ScoreHalf Top, ScoreHalf Bottom, GameObject CpuName);
