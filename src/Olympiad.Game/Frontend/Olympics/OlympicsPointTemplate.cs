/*
 * Builds one lane of the run's progress list, with all its possible states laid over each other as
 * full-size children of one point. Build creates them in sequence, leaving the won, next and
 * complete marks hidden. OlympicsMenuController later switches marks on by child position, so the
 * order of calls in Build has to match its mark constants. The lane's parts are placed from shared
 * offsets measured from its centre.
 */
using System.Globalization;
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.Olympics;

/// <summary>
/// One game of the run on the progress screen: a lane with its number, the game's icon and name, and its marks, built
/// hidden in a fixed child order: 0 the lane, 1 won by player 1, 2 won by player 2, 3 the game, 4 next, 5 run complete.
/// </summary>
public static class OlympicsPointTemplate
{
    public const float Width = 860;
    public const float Height = 120;

    /// <summary>
    /// X offsets are from the lane's centre, so its edges lie at -430 and 430; the chip covers 152
    /// to 412.
    /// </summary>
    private const float NumberX = -372;
    private const float IconX = -262;
    private const float ChipX = 282;
    private const float ChipWidth = 260;

    private static readonly Color LaneColour = Color.Lerp(Palette.Paper, Palette.PaperShade, 0.75f);
    private static readonly Color NumberColour = Color.Lerp(Palette.PaperShade, Palette.Ink, 0.12f);

    /// <summary>
    /// The index counts from zero while the name and number shown count from one: index 0 gives
    /// "Point1" and "1".
    /// </summary>
    public static GameObject Build(GameObject parent, int index, GameInfo? game, float y)
    {
        var point = parent.Child("Point" + (index + 1)).Centered(Width, Height, 0, y);
        string number = (index + 1).ToString(CultureInfo.InvariantCulture);
        var lane = point.Child("Lane").Stretch().With<Image>(image => Pill(image, LaneColour));
        Number(lane, number, NumberColour, Palette.Ink);
        Won(point, 1, number, Palette.Player1);
        Won(point, 2, number, Palette.Player2);
        Game(point, game);
        Next(point);
        Complete(point);
        return point;
    }

    private static void Won(GameObject point, int player, string number, Color colour)
    {
        var mark = point.Child("WonByPlayer" + player).Stretch().Hidden();
        mark.Child("Tint").Stretch().With<Image>(image => Pill(image, colour.WithAlpha(0.16f)));
        // Same place and size as the lane's own number, so the winner's coloured disc takes over
        // that spot when the mark is shown.
        Number(mark, number, colour, Color.white);
        var chip = Chip(mark, colour);
        chip.Child("Medal").Pinned(new Vector2(0, 0.5f), 64, 64, 10, 0).Image(OlympicsArt.Medal);
        chip.Child("Name").Stretch(76, 6, 14, 6).SeatLabel(player, 34, Color.white).ShrinkToFit(20);
    }

    private static void Game(GameObject point, GameInfo? game)
    {
        // The holder is created even without a game, which keeps the next-game mark at child 4.
        var holder = point.Child("Game").Stretch();
        if (game is not { } info)
        {
            holder.Child("Unknown").Centered(84, 84, IconX, 0).Label("?", 60, NumberColour, style: FontStyle.Bold);
            return;
        }
        holder.Child("Icon").Centered(92, 92, IconX, 0).With<Image>(image =>
        {
            image.sprite = info.Icon;
            image.preserveAspect = true;
            image.raycastTarget = false;
        });
        // The insets fit the title between icon and chip: left -262 + 430 + 62 = 230, right 430 -
        // 282 + 130 + 16 = 294, leaving 16 units clear on each side.
        holder.Child("Title").Stretch(IconX + Width / 2 + 62, 8, Width / 2 - ChipX + ChipWidth / 2 + 16, 8)
            .Label(info.m_titleCode, 46, Palette.Ink, TextAnchor.MiddleLeft, FontStyle.Bold).Localised(info.m_titleCode).ShrinkToFit(26);
    }

    private static void Next(GameObject point)
    {
        var mark = point.Child("NextGame").Stretch().Hidden();
        // Negative insets push the frame 12 units past the lane, inside the 14-unit gap left by
        // lanes 120 high set 134 apart.
        mark.Child("Frame").Stretch(-12, -12, -12, -12).SlicedImage(OlympicsArt.LaneFrame, Palette.Gold);
        var chip = Chip(mark, Palette.Gold);
        chip.Child("Arrow").Pinned(new Vector2(0, 0.5f), 56, 56, 14, 0).Image(SharedIcons.Continue, Palette.Ink);
        chip.Child("Caption").Stretch(70, 6, 14, 6).LocalLabel("OLYMPICS_NEXT_GAME", "NEXT GAME", 32, Palette.Ink).ShrinkToFit(18);
        // The pulse clip finds its targets by the child names "Chip" and "Frame", so renaming
        // either here would break its link to the animation.
        mark.Add<Animator>(animator => animator.controller = OlympicsAnimations.NextGamePulse());
    }

    private static void Complete(GameObject point)
    {
        var mark = point.Child("RunComplete").Stretch().Hidden();
        // Centre 282 + 130 - 52 = 360 puts the badge's right edge at 412, level with the chip's.
        mark.Child("Badge").Centered(104, 104, ChipX + ChipWidth / 2 - 52, 0).Image(SharedArt.Disc, Palette.GoldDeep);
        mark.Child("Star").Centered(76, 76, ChipX + ChipWidth / 2 - 52, 2).Image(Awards.Star);
    }

    private static GameObject Chip(GameObject mark, Color colour) =>
        mark.Child("Chip").Centered(ChipWidth, 84, ChipX, 0).With<Image>(image => Pill(image, colour));

    private static void Number(GameObject parent, string number, Color disc, Color ink)
    {
        var holder = parent.Child("Number").Centered(96, 96, NumberX, 0).Image(SharedArt.Disc, disc);
        holder.Child("Digit").Stretch().Label(number, 50, ink, style: FontStyle.Bold);
    }

    private static void Pill(Image image, Color colour)
    {
        image.sprite = SharedArt.Pill;
        image.type = Image.Type.Sliced;
        image.color = colour;
        image.raycastTarget = false;
    }
}
