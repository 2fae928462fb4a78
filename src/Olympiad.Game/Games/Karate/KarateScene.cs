using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.OlderMatchFlow;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Karate;

/// <summary>
/// The karate duel: a dojo mat with player 1's red fighter below the middle and player 2's blue one above it, the
/// fight banner between them, and each player's hearts and sign buttons at their own end of the screen.
/// </summary>
public static class KarateScene
{
    public const string Name = "Karate";

    public const float FighterSize = 330;
    public const float FighterY = 300;

    public static void Build(Scene scene)
    {
        var shell = ShellObjects.AddGameManager();
        var canvas = Scene.Canvas("Canvas");
        canvas.Child("Dojo").Stretch().Image(KarateArt.Dojo);
        // The manager exists before the fighters, so a fighter's start always finds it.
        var manager = new GameObject("KarateManager").Add<KA_GameManager>(m =>
        {
            m.gameMusic = KarateSounds.Music;
            m.fightClip = KarateSounds.Fight;
            m.ostiaClip = KarateSounds.Hit;
            m.botonClip = KarateSounds.Pick;
        });
        var bottom = Fighter(canvas, 1, -FighterY);
        var top = Fighter(canvas, 2, FighterY);
        var seat1 = KarateSeat.Build(canvas, 1, KeyMap.Player1, bottom);
        // The CPU's seat only shows its picks: no keys of player 2 on it.
        var seat2 = KarateSeat.Build(canvas, 2, shell.m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS ? KeyMap.Player2 : null, top);
        Wire(bottom, seat1);
        Wire(top, seat2);
        var fight = FightBanner(canvas);

        manager.botController = bottom;
        manager.topController = top;
        manager.fight = fight;
        manager.m_buttonsCG = [seat1.Buttons, seat2.Buttons];
        var widgets = LegacyMatchWidgets.Add(canvas, manager);
        PauseKey(widgets.Standard.PauseButton.gameObject);
        var roundCount = CuentaAtrasTemplate.Build(canvas, "RoundCuentaAtras");
        roundCount.firstTime = false;
        roundCount.transform.SetSiblingIndex(widgets.CuentaAtras.transform.GetSiblingIndex());
        // Hidden from the start: showing the timer runs a round's count-in, which opens an exchange when it ends.
        manager.timer = canvas.Child("Timer").Hidden().Add<KA_Timer>(t => t.cuentaAtras = roundCount);
    }

    /// <summary>
    /// Besides the back key, the pause button answers the players' pause keys (and the gamepads' start buttons); its
    /// cap shows those keys instead of the back key.
    /// </summary>
    private static void PauseKey(GameObject pauseButton)
    {
        var backKeyHint = pauseButton.transform.Find("Key");
        if (backKeyHint is not null)
        {
            GameObject.Destroy(backKeyHint.gameObject);
        }
        pauseButton.KeyHint(KeyMap.DisplayName(KeyMap.Player1.Pause[0]) + "  " + KeyMap.DisplayName(KeyMap.Player2.Pause[0]));
    }

    private static KA_PlayerController Fighter(GameObject canvas, int player, float y)
    {
        var root = canvas.Child("Fighter" + player).Centered(FighterSize, FighterSize, 0, y);
        if (player == 2)
        {
            root.FacingTop();
        }
        root.Child("Body").Stretch().Image(KarateArt.Fighter(player));
        var bubble = root.Child("Bubble").Centered(190, 190, 210, 150).Image(KarateArt.Bubble);
        bubble.Child("Sign").Centered(120, 120, 0, 4).With<Image>(image =>
        {
            image.sprite = KarateArt.Sign(KA_Sign.ROCK);
            image.color = KarateColours.Of(player);
        });
        var animator = root.Add<Animator>(a => a.controller = KarateAnimations.Fighter());
        return root.Add<KA_PlayerController>(c => c.animator = animator);
    }

    private static void Wire(KA_PlayerController fighter, (CanvasGroup Buttons, Animator Shake, List<Button> List, GameObject Hearts) seat)
    {
        fighter.buttons = seat.List;
        fighter.buttonsAnimator = seat.Shake;
        fighter.healthRepresentation = seat.Hearts;
    }

    private static FightTimer FightBanner(GameObject canvas)
    {
        var root = canvas.Child("Fight").Centered(900, 260).Hidden();
        var ribbon = root.Child("Ribbon").Stretch();
        ribbon.Child("Shadow").Stretch(0, -14, 0, 14).With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.type = Image.Type.Sliced;
            image.color = Palette.Shadow;
        });
        ribbon.Child("Band").Stretch().With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.type = Image.Type.Sliced;
            image.color = Palette.Gold;
        });
        ribbon.Child("Title").Stretch(20, 60, 20, 10).Label("FIGHT!", 120, Palette.Ink, style: FontStyle.Bold).Localised("KARATE_FIGHT");
        var bar = root.Child("Bar").Centered(600, 30, 0, -80).Image(SharedArt.Pill, new Color(0, 0, 0, 0.25f));
        bar.Child("Fill").Stretch(4, 4, 4, 4).With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.color = Palette.Player1;
            image.type = Image.Type.Filled;
            image.fillMethod = Image.FillMethod.Horizontal;
        });
        var fight = root.Add<FightTimer>();
        root.Add<Animator>(a => a.controller = KarateAnimations.Fight());
        return fight;
    }
}
