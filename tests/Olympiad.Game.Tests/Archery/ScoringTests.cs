/*
 * Shoots arrows at set angles and checks the points, the score labels, the sounds and the pop-up.
 * The rig stills the wind before each release, so the angle given is also the angle on arrival.
 * The angles are built from the game's own zone bounds, which keeps the rows on the edges if those
 * bounds change.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Archery;

namespace Olympiad.Game.Tests.Archery;

[Collection(GameCollection.Name)]
public sealed class ScoringTests
{
    /// <summary>
    /// The widest angle that still counts for a zone, with 0 the innermost.
    /// </summary>
    private static float T(int zone) => ArcheryGeometry.ScoreAngleThresholds[zone];

    /// <summary>
    /// Rows on a bound earn the inner zone's points, and rows 0.01 beyond it drop to the next: T(0)
    /// gives 20 and T(0) + 0.01 gives 10. Negative angles show that both sides score alike.
    /// </summary>
    public static TheoryData<float, int> Arrivals => new()
    {
        // the arrow's angle at the board, its points
        { 0f, 20 },
        { T(0), 20 },
        { -T(0), 20 },
        { T(0) + 0.01f, 10 },
        { -T(1), 10 },
        { T(1) + 0.01f, 5 },
        { T(2), 5 },
        { -T(2), 5 },
        { -T(2) - 0.01f, 0 },
        { 9.8f, 0 },
    };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void OnlyTheAngleOnArrivalScoresAndEachZonesBoundCountsForIt(float angle, int points)
    {
        using var rig = new ArcheryRig();
        rig.UntilPlay();
        // Compared as a difference later, so children already under the parent don't count.
        int popupsBefore = Popups(1);

        var heard = new List<AudioClip>();
        int landed = 0;
        // Added before the release so that the landing can't be missed; it also ends the recording
        // of sounds.
        ArcheryRig.Archer(1).OnArrowLanded.AddListener(_ => landed++);
        rig.Release(1, angle);
        heard.AddRange(rig.SoundsUntil(() => landed > 0, maxSeconds: 2));

        Assert.Equal(points, ArcheryRig.Match.m_p1Score);
        Assert.Equal(points.ToString(System.Globalization.CultureInfo.InvariantCulture), ArcheryRig.Match.m_scoreTexts[0]!.text);
        Assert.Equal(0, ArcheryRig.Match.m_p2Score);
        // A scoring arrow hits the board, then its pop-up chimes (the bullseye's own chime for 20); a miss only whiffs.
        AudioClip[] expected = points switch
        {
            20 => [ArcherySounds.ImpactBoard, ArcherySounds.Bullseye],
            > 0 => [ArcherySounds.ImpactBoard, ArcherySounds.Points],
            _ => [ArcherySounds.ImpactOut],
        };
        // The release sound may or may not fall within the recording, so it is dropped from the
        // front; anywhere later it would fail the comparison.
        Assert.Equal(expected, heard.SkipWhile(clip => clip == ArcherySounds.Release));
        Assert.Equal(popupsBefore + (points > 0 ? 1 : 0), Popups(1));
    }

    [Fact]
    public void APopUpShowsThePointsInThePlayersColourGrowsFadesAndRemovesItself()
    {
        using var rig = new ArcheryRig();
        rig.UntilPlay();

        rig.Shoot(2, T(1));
        var popup = PopupParent(2).GetComponentInChildren<AR_ScoreIncrement>()!;
        Assert.Equal("+10", popup.m_text!.text);
        Assert.Equal(Content.Art.Palette.Player2, popup.m_text.color);

        // Halfway through the pop-up's half second, so both fade and growth should be near their
        // middle.
        rig.Host.StepSeconds(0.25);
        Assert.InRange(popup.m_CG!.alpha, 0.3f, 0.7f);
        Assert.InRange(popup.m_RT!.localScale.x, 0.6f, 1.4f);
        // Brings the total to 0.6 s, just past its life.
        rig.Host.StepSeconds(0.35);
        // Gone from the board (kept hidden for a later arrow).
        Assert.False(popup.gameObject.activeInHierarchy, "the pop-up has gone after half a second");
    }

    [Fact]
    public void EachArrowAddsToItsOwnPlayersTotal()
    {
        using var rig = new ArcheryRig();
        rig.UntilPlay();

        rig.Shoot(1, 0);
        rig.Shoot(2, T(2));
        rig.Shoot(1, -T(1));

        // Player 1 has 20 for the centre and 10 for the second zone's bound; player 2 has 5 for
        // the third's.
        Assert.Equal((30, 5), (ArcheryRig.Match.m_p1Score, ArcheryRig.Match.m_p2Score));
        Assert.Equal(["30", "5"], ArcheryRig.Match.m_scoreTexts.Select(label => label!.text));
    }

    private static RectTransform PopupParent(int player) => ArcheryRig.Archer(player).m_scorePopupRT!;

    private static int Popups(int player) => PopupParent(player).childCount;
}
