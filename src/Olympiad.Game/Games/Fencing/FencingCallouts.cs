/*
 * Build lays out one hidden callout, wires it up and hands it the manager. Start then subscribes a
 * handler to each of five bout events, and each handler chooses the word, colours and player that
 * the private Show passes on. The handlers share that single callout, so a new word replaces one
 * still popping.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Localisation;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Fencing;

/// <summary>
/// Says what just happened in the bout, in a word over the piste: a parry, a false start, a touch. In a two-player
/// match a word about player 2 is turned to face the top of the screen.
/// </summary>
public sealed class FencingCallouts : Behaviour
{
    public const string ParryCode = "GAME_PARRY";
    public const string FalseStartCode = "GAME_FALSE_START";
    public const string TouchCode = "GAME_TOUCHE";
    public const string LungeNowCode = "GAME_LUNGE_NOW";
    public const string TooLateCode = "GAME_TOO_LATE";

    public FE_GameManager? m_manager;
    public FencingCallout? m_callout;
    public bool m_turnForPlayer2;

    /// <summary>
    /// The manager has to be assigned before this runs, as Build does; with a null manager nothing
    /// is subscribed and no word appears.
    /// </summary>
    protected override void Start()
    {
        m_manager?.OnParry.AddListener(ShowParry);
        m_manager?.OnFalseStart.AddListener(ShowFalseStart);
        m_manager?.OnPoint.AddListener(ShowTouch);
        m_manager?.OnAttackPrompt.AddListener(ShowLungeNow);
        m_manager?.OnAttackLost.AddListener(ShowTooLate);
    }

    /// <summary>
    /// Mirrors Start handler for handler: an event added there needs its removal here, or the
    /// manager would keep calling a destroyed component.
    /// </summary>
    protected override void OnDestroy()
    {
        m_manager?.OnParry.RemoveListener(ShowParry);
        m_manager?.OnFalseStart.RemoveListener(ShowFalseStart);
        m_manager?.OnPoint.RemoveListener(ShowTouch);
        m_manager?.OnAttackPrompt.RemoveListener(ShowLungeNow);
        m_manager?.OnAttackLost.RemoveListener(ShowTooLate);
    }

    public void ShowParry(int defender) => Show(ParryCode, defender, FencingColours.Player(defender), Color.white);

    public void ShowFalseStart(int defender) => Show(FalseStartCode, defender, FencingColours.Amber, Palette.Ink);

    public void ShowTouch(int scorer) => Show(TouchCode, scorer, FencingColours.Player(scorer), Color.white);

    public void ShowLungeNow(int attacker) => Show(LungeNowCode, attacker, FencingColours.Amber, Palette.Ink);

    public void ShowTooLate(int attacker) => Show(TooLateCode, attacker, FencingColours.Amber, Palette.Ink);

    /// <summary>
    /// Player indexes start at 0, so with m_turnForPlayer2 set, index 1 gives a 180 degree turn and
    /// index 0 stays at 0.
    /// </summary>
    private void Show(string code, int player, Color fill, Color ink) =>
        m_callout?.Show(code, fill, ink, m_turnForPlayer2 && player == 1);

    /// <summary>The callouts over the middle of the screen, listening to <paramref name="manager"/>.</summary>
    public static FencingCallouts Build(GameObject canvas, FE_GameManager manager, bool player2Turned)
    {
        var holder = canvas.Child("Callouts").Stretch();
        // Only this child is hidden and toggled; the holder carrying the listeners stays active,
        // so its Start can run before any word shows.
        var pop = holder.Child("Callout").Centered(560, 130).Group().Hidden();
        var pill = pop.Child("Pill").Stretch().Plate(SharedArt.Pill, Color.white).Get<Image>();
        // The parry text is just a starting value, since Show sets the code on each call.
        var label = pop.Child("Label").Stretch(30, 8, 30, 0).LocalLabel(ParryCode, "PARRY!", 72, Color.white);
        label.ShrinkToFit(36);
        var callout = pop.Add<FencingCallout>(c =>
        {
            c.m_pill = pill;
            c.m_label = label.Get<Text>();
            c.m_text = label.Get<SetText>();
        });
        // The pop clip ends with an event that calls Hide by name, so the animator sits on the
        // same object as the callout.
        pop.With<Animator>(animator => animator.controller = FencingCallout.Pop());
        return holder.Add<FencingCallouts>(callouts =>
        {
            callouts.m_manager = manager;
            callouts.m_callout = callout;
            callouts.m_turnForPlayer2 = player2Turned;
        });
    }
}
