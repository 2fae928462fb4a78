/*
 * Builds the match scene in one pass, from the back layers to the front, then wires the parts
 * together. The ring parts and wrestlers come before the button rows, since each row is bound to
 * its wrestler, and the manager comes after them because it takes references to them all. Both the
 * two-player and the CPU versions of the top seat are built here; SumoTopSeat chooses between
 * plate and names when it starts.
 */
using Olympiad.Engine;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.Shell;
using Olympiad.Game.UI;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Sumo;

/// <summary>
/// The sumo match: a clay platform with the ring in the middle of the screen, player 1's red wrestler below the
/// centre and player 2's blue one above it, and each player's colour buttons and score strip at their own end.
/// </summary>
public static class SumoScene
{
    public const string Name = "Sumo";

    public const float PlatformSize = 860;
    public const float RingSize = 700;
    /// <summary>
    /// Distance from the ring's centre to each wrestler's start; with a ring radius of 350 this
    /// leaves 180 to the rope's outer edge.
    /// </summary>
    public const float StartMarkY = 170;
    public const float ButtonsY = 175;
    /// <summary>
    /// Clears the button row: that is 280 high around 175, so it ends at 315, and the 100-high
    /// strip starts at 322.
    /// </summary>
    public const float StripY = 372;

    public static void Build(Scene scene)
    {
        ShellObjects.AddGameManager();
        var canvas = Scene.Canvas("Canvas");
        canvas.Child("Arena").Stretch().Image(SumoArt.Arena);
        var bottom = SumoSeatParts.Seat(canvas, player: 1);
        var top = SumoSeatParts.Seat(canvas, player: 2);
        canvas.Child("Platform").Centered(PlatformSize, PlatformSize).Image(SumoArt.Platform);

        var ring = canvas.Child("Tatami").Centered(RingSize, RingSize);
        var ringPicture = ring.Child("Picture").Stretch().Image(SumoArt.Ring);
        var signal = SumoRingParts.Signal(ring);
        var wrestler1 = SumoRingParts.Wrestler(ring, player: 1, startY: -StartMarkY);
        var wrestler2 = SumoRingParts.Wrestler(ring, player: 2, startY: StartMarkY);
        SumoRingParts.Rivals(wrestler1, wrestler2);

        var buttons1 = SumoButtonRow.Build(bottom, wrestler1, KeyMap.Player1, ButtonsY, atTop: false, facingTop: false);
        // The offset is negative because the top row is pinned to the screen's upper edge.
        var buttons2 = SumoButtonRow.Build(top, wrestler2, KeyMap.Player2, -ButtonsY, atTop: true, facingTop: MatchSeating.TopTurned);
        var strip1 = SumoSeatParts.ScoreStrip(bottom, player: 1, StripY, "player1", "PLAYER 1");
        var strip2 = SumoSeatParts.ScoreStrip(top, player: 2, -StripY, "player2", "PLAYER 2");
        var cpuName = SumoSeatParts.PlainName(strip2, SumoCpuPlate.CpuName);
        // Shares the top button row's position.
        var cpuPlate = SumoCpuPlate.Build(top, -ButtonsY);
        top.With<SumoTopSeat>(seat =>
        {
            seat.m_cpuPlate = cpuPlate;
            seat.m_playerName = strip2.Name;
            seat.m_cpuName = cpuName;
            seat.m_strip = strip2.Root.transform;
        });

        var manager = new GameObject("SumoManager").Add<SU_GameManager>(m =>
        {
            m.luchador1 = wrestler1;
            m.luchador2 = wrestler2;
            m.m_p1ScoreText = strip1.Score;
            m.m_p2ScoreText = strip2.Score;
            m.m_tatamiManager = signal;
            m.m_ringPicture = ringPicture.transform;
            m.m_buttonsCG = [buttons1, buttons2];
            m.m_gongClip = SumoSounds.Gong;
            m.m_clapsClip = SumoSounds.Claps;
        });
        MatchWidgets.AddStandard(canvas, manager);
    }
}
