/*
 * Builds in code the animator controllers for the fighters, the fight banner, the sign-button row
 * and each button's coloured face. Clips reach their targets by child path, so names such as
 * "Body", "Bubble/Sign" and "Bar/Fill" must match the children that KarateScene creates; the clips
 * of Shake and Correct have no path and act on the animator's own object. Poses start from named
 * triggers, and the one-shot signs, hit, shake and pop return to rest when their clip ends. The
 * banner's clip also carries game logic, because its last frame fires the event that judges the
 * exchange.
 */
using Olympiad.Engine;

namespace Olympiad.Game.Games.Karate;

/// <summary>The fighters' poses, the fight banner, the buttons' shake and the winning button's pop. Game time.</summary>
public static class KarateAnimations
{
    /// <summary>The picking window: the banner's length.</summary>
    public const float FightSeconds = 2.2f;
    /// <summary>
    /// Shared by the three sign clips and the hit clip, so a loser's bubble and a winner's close
    /// together; changing one length alone would break that.
    /// </summary>
    public const float SignSeconds = 1.9f;

    /// <summary>
    /// Movement is applied to the "Body" child and not to the root, so the place and the turn that
    /// the scene gives a fighter stay untouched.
    /// </summary>
    public static AnimatorController Fighter()
    {
        // The body stretches by 3% at 0.6 s and is back at 1 by 1.2 s, so the loop has no jump;
        // the constant 0 keeps the bubble hidden.
        var idle = new AnimationClip("Idle", 1.2f, WrapMode.Loop)
            .ScaleY(new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.6f, 1.03f), new Keyframe(1.2f, 1)), "Body")
            .Active(AnimationCurve.Constant(0, 1.2f, 0), "Bubble");
        var controller = new AnimatorController().State("Idle", idle);
        for (int sign = 0; sign < 3; sign++)
        {
            // One string serves as clip, state and trigger name, and KarateSeat names its buttons
            // from the same table.
            string name = KA_Sign.Triggers[sign];
            var clip = new AnimationClip(name, SignSeconds)
                .Active(AnimationCurve.Constant(0, SignSeconds, 1), "Bubble")
                .Sprites([(0, KarateArt.Sign(sign))], "Bubble/Sign")
                .Scale(AnimationCurve.EaseOutBack(0, 0.2f, 0.3f, 1, 0.3f), "Bubble")
                .PositionY(new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.12f, 40), new Keyframe(0.3f, 0)), "Body");
            controller.State(name, clip).TransitionFromAny(name, When.Trigger(name)).TransitionAtExit(name, "Idle");
        }
        // A hit comes straight after the loser's own sign: its bubble stays up, full size, as long as the winner's.
        var hit = new AnimationClip("hit", SignSeconds)
            .Scale(AnimationCurve.Constant(0, SignSeconds, 1), "Bubble")
            .PositionX(new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.06f, 30), new Keyframe(0.12f, -26),
                new Keyframe(0.2f, 18), new Keyframe(0.3f, -8), new Keyframe(0.4f, 0)), "Body")
            .Color(new Color(1, 0.45f, 0.45f), Color.white, AnimationCurve.Linear(0, 0, 0.6f, 1), "Body");
        // Loops with no exit transition, so the winner keeps jumping until another trigger
        // arrives.
        var win = new AnimationClip("win", 0.7f, WrapMode.Loop)
            .Active(AnimationCurve.Constant(0, 0.7f, 0), "Bubble")
            .PositionY(new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.35f, 60), new Keyframe(0.7f, 0)), "Body");
        // Has no exit transition either: the loser tips to 80 degrees, shrinks to 0.8 and fades to
        // 0.55 without going back to Idle.
        var die = new AnimationClip("die", 0.8f)
            .Active(AnimationCurve.Constant(0, 0.8f, 0), "Bubble")
            .RotationZ(AnimationCurve.EaseOut(0, 0, 0.8f, 80), "Body")
            .Scale(AnimationCurve.EaseOut(0, 1, 0.8f, 0.8f), "Body")
            .Alpha(AnimationCurve.Linear(0, 1, 0.8f, 0.55f), "Body");
        return controller
            .State("hit", hit).TransitionFromAny("hit", When.Trigger("hit")).TransitionAtExit("hit", "Idle")
            .State("win", win).TransitionFromAny("win", When.Trigger("win"))
            .State("die", die).TransitionFromAny("die", When.Trigger("die"));
    }

    /// <summary>The banner pops in and its bar runs down for the picking window, then it judges the exchange.</summary>
    public static AnimatorController Fight()
    {
        // The bar falls evenly from 1 to 0, so it is half full at 1.1 s. The ribbon holds full
        // size until 2.05 s and shrinks in the last 0.15 s, just before the event.
        var clip = new AnimationClip("Fight", FightSeconds)
            .Scale(new AnimationCurve(new Keyframe(0, 0.3f), new Keyframe(0.18f, 1.12f), new Keyframe(0.3f, 1),
                new Keyframe(FightSeconds - 0.15f, 1), new Keyframe(FightSeconds, 0.85f)), "Ribbon")
            .Float("fillAmount", AnimationCurve.Linear(0, 1, FightSeconds, 0), "Bar/Fill")
            .Event(FightSeconds, nameof(FightTimer.ResutlCheckup));
        return new AnimatorController().State("Fight", clip);
    }

    /// <summary>
    /// The swings shrink from 24 to 6 and end at 0, where the button row was placed, so repeated
    /// shakes do not push it sideways.
    /// </summary>
    public static AnimatorController Shake()
    {
        var rest = new AnimationClip("Rest", 0);
        var shake = new AnimationClip("Shake", 0.4f)
            .PositionX(new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.05f, -24), new Keyframe(0.12f, 20),
                new Keyframe(0.2f, -12), new Keyframe(0.3f, 6), new Keyframe(0.4f, 0)));
        return new AnimatorController().State("Rest", rest).State("Shake", shake)
            .TransitionFromAny("Shake", When.Trigger(KA_PlayerController.ShakeTrigger)).TransitionAtExit("Shake", "Rest");
    }

    /// <summary>
    /// Sits on a button's "Lit" child, so only the coloured face grows to 1.25 and settles back at
    /// 1.
    /// </summary>
    public static AnimatorController Correct()
    {
        var rest = new AnimationClip("Rest", 0);
        var pop = new AnimationClip("Correct", 0.5f)
            .Scale(new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.15f, 1.25f), new Keyframe(0.5f, 1)));
        return new AnimatorController().State("Rest", rest).State("Correct", pop)
            .TransitionFromAny("Correct", When.Trigger(KA_PlayerController.CorrectTrigger)).TransitionAtExit("Correct", "Rest");
    }
}
