/*
 * Lays out one player's controls and ties them to that player's CL_PlayerController. Build makes
 * the plate and name, then Bar and TapButton add the two halves of the loop: the button sends taps
 * to the controller, and the controller moves the marker and plays the bar and star objects stored
 * in its fields. The controller's sweep and zone widths must be set before Build, because the bar
 * is sized and painted from them once.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Climbing;

/// <summary>
/// A player's control plate at their own edge of the screen: their name, the timing bar with its sweeping marker and
/// the star of a good tap, and the round tap button that shows its key.
/// </summary>
public static class ClimbingBar
{
    public const float PlateWidth = 1040;
    public const float PlateHeight = 210;
    /// <summary>
    /// Left of centre to leave the button room: at the default sweep the bar spans about -465 to
    /// 245 on a plate reaching 520 either side.
    /// </summary>
    public const float BarX = -110;
    public const float ButtonSize = 170;

    public static void Build(GameObject half, CL_PlayerController controller, int player)
    {
        var plate = half.Child("Controls").Pinned(new Vector2(0.5f, 0), PlateWidth, PlateHeight, 0, 14);
        plate.Image(SharedArt.Panel, Color.Lerp(ClimbingColours.Player(player), Color.white, 0.82f)).Get<Image>().type = Image.Type.Sliced;
        var name = plate.Child("Name").Pinned(new Vector2(0, 1), 400, 50, 40, -8)
            .LocalLabel(player == 1 ? "player1" : "player2", player == 1 ? "PLAYER 1" : "PLAYER 2", 34, ClimbingColours.PlayerDeep(player));
        name.Get<Text>().alignment = TextAnchor.MiddleLeft;
        if (player == 2)
        {
            // Nobody sits at the top against the CPU: its name reads from the bottom, at the plate's far corner.
            var cpu = plate.Child("CpuName").Pinned(new Vector2(1, 0), 400, 50, -40, 8).Pivot(0.5f, 0.5f)
                .Label("CPU", 34, ClimbingColours.PlayerDeep(2), style: FontStyle.Bold);
            // The corner offset restated for a centred pivot: -40 - 400 / 2 = -240 and 8 + 50 / 2
            // = 33.
            cpu.transform.anchoredPosition = new Vector2(-240, 33);
            cpu.Get<Text>().alignment = TextAnchor.MiddleLeft;
            cpu.FacingTop();
            // Both names exist on player 2's plate; the choice between them is left to this
            // component.
            plate.With<ClimbingSeatName>(seat =>
            {
                seat.m_playerName = name;
                seat.m_cpuName = cpu;
            });
        }
        Bar(plate, controller);
        TapButton(plate, controller, player);
    }

    private static void Bar(GameObject plate, CL_PlayerController controller)
    {
        float inner = ClimbingArt.BarWidth - 2 * ClimbingArt.BarEnd;
        // Scales the art so one painted zone unit equals one marker unit. With movX 330, inner is
        // 372 and the width 2 * 330 * 400 / 372, about 710, so the marker's centre stops some 25
        // units short of each end.
        float width = 2 * controller.movX * ClimbingArt.BarWidth / inner;
        var holder = plate.Child("BarHolder").Centered(width, 110, BarX, -20);
        var bar = holder.Child("TimingBar").Centered(width, 80)
            .Image(ClimbingArt.TimingBar(controller.movX, controller.movBueno, controller.numPasosPerfectos));
        bar.With<Animator>(a => a.controller = ClimberAnimations.Bar());
        // A child of the bar, so its x counts from the bar's centre, as MarkerX does.
        var marker = bar.Child("Marker").Centered(40, 110).Image(ClimbingArt.Marker);
        var pop = holder.Child("CorrectPlace").Centered(110, 110, 0, 90);
        // Hidden until the first good or perfect tap, when ShowCorrect switches it on.
        var correct = pop.Child("Correct").Centered(110, 110).Image(ClimbingArt.Correct).Hidden();
        correct.With<Animator>(a => a.controller = ClimberAnimations.Correct());
        controller.imgMov = marker.transform;
        controller.barAnim = bar.Get<Animator>();
        controller.correct = correct;
    }

    private static void TapButton(GameObject plate, CL_PlayerController controller, int player)
    {
        // The extra 30 units of height stay free below the button, which is raised by 15 to meet
        // the top edge; the key cap sits there.
        var holder = plate.Child("TapButton").Pinned(new Vector2(1, 0.5f), ButtonSize, ButtonSize + 30, -24, 6).Group();
        var button = holder.Child("Button").Centered(ButtonSize, ButtonSize, 0, 15)
            .Image(SharedArt.RoundButton, ClimbingColours.Player(player), raycastTarget: true);
        button.Child("Hand").Centered(ButtonSize * 0.62f, ButtonSize * 0.62f, 0, 6).Image(ClimbingArt.Hand);
        button.With<Button>(b =>
        {
            var colours = ColorBlock.defaultColorBlock;
            colours.pressedColor = new Color(0.72f, 0.72f, 0.72f);
            b.colors = colours;
        });
        // Must share the object with the Button, where it looks for the Selectable that can block
        // taps.
        button.With<CL_TapButton>(tap => tap.m_player = controller);
        button.Add<KeyBinding>(b => b.keys = KeyMap.ForPlayer(player).Action);
        // Shows only the first action key, though the whole set is bound, so the set must not be
        // empty.
        var cap = holder.KeyHint(KeyMap.ForPlayer(player).Action[0]).Pivot(0.5f, 0.5f);
        cap.transform.anchoredPosition = new Vector2(0, 20);
        if (player == 2)
        {
            // Reads upright on the monitor, like every key cap.
            cap.TurnedForPlayer2();
        }
    }
}
