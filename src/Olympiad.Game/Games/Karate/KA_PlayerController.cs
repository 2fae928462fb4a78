/*
 * Runs one fighter through an exchange: EnableButtons opens it, one pick is stored in
 * selectedButton and reported to KA_GameManager, ShowResult plays the outcome and Restart clears
 * the pick. A player picks through ClickButtons, the CPU through an alarm polled in Update.
 * ShowResult reads selectedButton, so it has to run before Restart.
 */
using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Games.Karate;

/// <summary>One fighter: three sign buttons (each a lit face and a plain face), three hearts and the fighter's poses.</summary>
public sealed class KA_PlayerController : Behaviour
{
    /// <summary>
    /// Two points for each of the three hearts; TakeHit's halving relies on that ratio.
    /// </summary>
    public const int FullHealth = 6;
    public const float CpuPickDelaySeconds = 0.5f;
    public const string ShakeTrigger = "shake";
    public const string CorrectTrigger = "correct";

    public int health = FullHealth;
    public List<Button> buttons = [];
    public GameObject? healthRepresentation;
    public int selectedButton = KA_Sign.NONE;
    public bool isCpu;
    public Animator? animator;
    public Animator? buttonsAnimator;

    protected override void Start()
    {
        selectedButton = KA_Sign.NONE;
        health = FullHealth;
        SetButtons(interactable: false);
    }

    public void ClickButtons(int i)
    {
        // A stored pick blocks further ones until Restart, and IsSign runs before the lookup so
        // that a bad index never reaches the list.
        if (isCpu || selectedButton != KA_Sign.NONE || !KA_Sign.IsSign(i) || !buttons[i].interactable)
        {
            return;
        }
        PlayPick();
        // Stored before the manager is told, so anything it calls back on this fighter already
        // sees the pick.
        selectedButton = i;
        SetButtons(interactable: false);
        KA_GameManager.Instance?.NotifyHit(this, i);
    }

    // The CPU picks in every exchange: its thinking time is an alarm, not a delayed call.
    private GameAlarm _cpuPick;

    protected override void Update()
    {
        if (_cpuPick.Rings())
        {
            InvokeCpuHit();
        }
    }

    public void EnableButtons()
    {
        foreach (var button in buttons)
        {
            // The CPU's faces light up too, but its buttons stay closed to clicks.
            button.interactable = !isCpu;
            ShowFace(button, lit: true);
        }
        if (isCpu)
        {
            _cpuPick.Set(CpuPickDelaySeconds);
        }
    }

    public void InvokeCpuHit()
    {
        PlayPick();
        SetButtons(interactable: false);
        selectedButton = Olympiad.Engine.Random.Range(0, 3);
        KA_GameManager.Instance?.NotifyHit(this, selectedButton);
    }

    /// <summary>Reveals the exchange: 0 won it, 1 lost it, 2 a draw.</summary>
    public void ShowResult(int result)
    {
        SetButtons(interactable: false);
        // Without a pick selectedButton is -1 and can't index the buttons, yet KA_Sign.Judge can
        // still rule that fighter the loser, so the hit below doesn't depend on it.
        bool picked = KA_Sign.IsSign(selectedButton);
        if (picked)
        {
            // SetButtons has just turned all faces plain, so the picked one is lit again after it.
            ShowFace(buttons[selectedButton], lit: true);
            animator?.SetTrigger(KA_Sign.Triggers[selectedButton]);
        }
        if (result == KA_Sign.WON && picked)
        {
            LitFace(buttons[selectedButton]).GetComponent<Animator>()?.SetTrigger(CorrectTrigger);
        }
        if (result == KA_Sign.LOST)
        {
            TakeHit();
        }
    }

    public void Restart()
    {
        selectedButton = KA_Sign.NONE;
        SetButtons(interactable: false);
        if (health <= 0)
        {
            KA_GameManager.Instance?.Win();
        }
    }

    public void Win() => animator?.SetTrigger("win");

    public void Lose() => animator?.SetTrigger("die");

    private void TakeHit()
    {
        AudioManager.Instance?.PlaySound(KA_GameManager.Instance?.ostiaClip, 1f, true);
        // Reduced motion drops only the shake of the buttons; the hit pose still plays.
        if (!EasierPlay.ReducedMotion)
        {
            buttonsAnimator?.SetTrigger(ShakeTrigger);
        }
        animator?.SetTrigger("hit");
        int before = health;
        health = before - 1;
        // Each heart covers two points: from 6 the hit halves heart 2, from 5 it hides that
        // heart's fill, from 4 it halves heart 1, and from 1 it hides heart 0.
        int heart = (before - 1) / 2;
        // The health is already lowered here, so a missing heart skips only the drawing.
        if (healthRepresentation is null || heart < 0 || heart >= healthRepresentation.transform.childCount)
        {
            return;
        }
        // Hearts empty half by half from the last one.
        var fill = healthRepresentation.transform.GetChild(heart).GetChild(0).gameObject;
        if (before % 2 == 0)
        {
            fill.GetComponent<Image>()!.fillAmount = 0.5f;
        }
        else
        {
            fill.SetActive(false);
        }
    }

    private void SetButtons(bool interactable)
    {
        foreach (var button in buttons)
        {
            button.interactable = interactable && !isCpu;
            ShowFace(button, lit: false);
        }
    }

    /// <summary>
    /// Relies on the child order KarateSeat builds: Lit first, Plain second, and the key cap after
    /// them.
    /// </summary>
    private static GameObject LitFace(Button button) => button.transform.GetChild(0).gameObject;

    private static void ShowFace(Button button, bool lit)
    {
        LitFace(button).SetActive(lit);
        button.transform.GetChild(1).gameObject.SetActive(!lit);
    }

    private static void PlayPick() => AudioManager.Instance?.PlaySound(KA_GameManager.Instance?.botonClip, 1f, true);
}
