/*
 * Builds the card and stopwatch for one field and returns the pieces that other code drives.
 * ArcherySetup.Connect passes the score text and timer to the manager, while TopSide passes the
 * names, stars and faces to an ArcheryTopSide, which picks the CPU or player 2 look when it
 * starts. Card and clock each have an outer root, given to its sizing component, and an inner face
 * that can be turned. ArcheryScene calls TopSide for player 2's field alone, after Build has
 * filled the field's parts.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Archery;

/// <summary>A score card's parts: the score label, the clock, the names and level stars, and the faces that may turn.</summary>
internal sealed record ScoreCardParts(Text Score, AR_Timer Timer, GameObject PlayerName, GameObject CpuName, Image[] Stars,
    RectTransform CardFace, RectTransform TimerFace);

/// <summary>
/// At the archer's right: a card with the player's name and score, and a stopwatch above it whose ring empties as
/// the minute runs out.
/// </summary>
internal static class ArcheryScoreCardBuilder
{
    private const string CpuName = "CPU";
    private static readonly Color UnlitStar = new(0.2f, 0.25f, 0.4f, 0.3f);

    public static ScoreCardParts Build(GameObject field, int player)
    {
        var colour = ArcheryColours.Player(player);
        var card = field.Child("ScoreCard").Pinned(new Vector2(1, 0), 290, 170, -20, 18);
        card.With<AR_ScoreSizer>(sizer =>
        {
            sizer.m_fieldRT = field.transform;
            sizer.m_RT = card.transform;
        });
        // The visible parts hang under this inner face, so ArcheryTopSide can turn it by 180
        // degrees without touching the root rectangle that AR_ScoreSizer holds.
        var face = card.Child("Face").Stretch().With<Image>(image =>
        {
            image.sprite = SharedArt.Panel;
            image.type = Image.Type.Sliced;
            image.raycastTarget = false;
        });
        var pill = face.Child("NamePill").Pinned(new Vector2(0.5f, 1), 256, 52, 0, -14).SlicedImage(SharedArt.Pill, colour);
        var name = pill.Child("Name").Stretch(18, 2, 18, 0).LocalLabel(player == 1 ? "player1" : "player2", $"PLAYER {player}", 32, Color.white);
        name.ShrinkToFit(20);
        // Shares the pill with the player's name and starts hidden, as do the stars.
        // ArcheryTopSide shows one name or the other; player 1's field has no such component, so
        // its CPU name and stars stay hidden.
        var cpuName = pill.Child("CpuName").Stretch(18, 2, 140, 0).Label(CpuName, 32, Color.white, TextAnchor.MiddleLeft, FontStyle.Bold).Hidden();
        var stars = new Image[5];
        for (int i = 0; i < stars.Length; i++)
        {
            // Stars run left to right, 26 units apart: i = 0 sits at -118 from the right edge and
            // i = 4 at -14. ArcheryTopSide lights those with i <= level, so level 0 lights the
            // leftmost star and level 4 all five.
            stars[i] = pill.Child($"Level{i + 1}").Pinned(new Vector2(1, 0.5f), 28, 28, -14 - (4 - i) * 26, 0)
                .Image(Awards.Star, Color.white).Hidden().Get<Image>();
        }
        var score = face.Child("Score").Pinned(new Vector2(0.5f, 0), 256, 100, 0, 12).Label("0", 72, Palette.Ink, style: FontStyle.Bold);
        var (timer, timerFace) = Stopwatch(field, colour);
        return new ScoreCardParts(score.Get<Text>(), timer, name, cpuName, stars, face.transform, timerFace);
    }

    /// <summary>The top field's card faces the CPU's opponent or player 2, as the match is played.</summary>
    public static void TopSide(FieldParts top) => top.Root.With<ArcheryTopSide>(side =>
    {
        side.m_keyHint = top.KeyHint;
        side.m_playerName = top.Card.PlayerName;
        side.m_cpuName = top.Card.CpuName;
        side.m_levelStars = top.Card.Stars;
        side.m_litStar = Color.white;
        side.m_unlitStar = UnlitStar;
        // The faces go in here, not their roots: ArcheryTopSide overwrites the rotation of
        // whatever is listed.
        side.m_readFromBottom = [top.Card.CardFace, top.Card.TimerFace];
    });

    private static (AR_Timer Timer, RectTransform Face) Stopwatch(GameObject field, Color colour)
    {
        var root = field.Child("Clock").Pinned(new Vector2(1, 0.24f), 126, 145, -102, 0).Pivot(1, 0);
        var face = root.Child("Face").Stretch().Image(ArcheryArt.Stopwatch);
        // The coloured disc is a radial fill starting at the top and running anticlockwise, so as
        // the fill amount falls the gap opens clockwise, like a clock hand's path.
        var sweep = face.Child("Sweep").Pinned(new Vector2(0.5f, 0), 100, 100, 0, 13).With<Image>(image =>
        {
            image.sprite = ArcheryArt.Dial;
            image.color = colour;
            image.type = Image.Type.Filled;
            image.fillMethod = Image.FillMethod.Radial360;
            image.fillOrigin = (int)Image.Origin360.Top;
            image.fillClockwise = false;
            image.raycastTarget = false;
        });
        // Drawn after the disc and centred on it (13 + 50 = 27 + 36 = 63 units up), the cap hides
        // its middle and leaves a ring (100 - 72) / 2 = 14 units wide.
        var cap = face.Child("Cap").Pinned(new Vector2(0.5f, 0), 72, 72, 0, 27).Image(ArcheryArt.Dial, Color.white);
        var seconds = cap.Child("Seconds").Stretch(0, 2, 0, 0).Label("60", 40, Palette.Ink, style: FontStyle.Bold);
        var timer = root.Add<AR_Timer>(t =>
        {
            t.m_timerText = seconds.Get<Text>();
            t.m_timerImg = sweep.Get<Image>();
            t.m_fieldRT = field.transform;
            t.m_RT = root.transform;
            t.m_baseFieldHeight = ArcheryGeometry.BaseFieldHeight;
        });
        return (timer, face.transform);
    }
}
