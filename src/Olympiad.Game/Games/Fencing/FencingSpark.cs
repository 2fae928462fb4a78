/*
 * Holds the recipe for a spark as one shared Template, which FencingScene hands to the game
 * manager together with its container and offset.
 */
using Olympiad.Engine;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Fencing;

/// <summary>The parry's spark: a star that flashes and fades while hot dots fly off it; it removes itself.</summary>
public static class FencingSpark
{
    public const float FlashSeconds = 0.35f;
    public const float FlashSize = 190;

    public static Template Template { get; } = new("Spark", root =>
    {
        root.Centered(FlashSize, FlashSize).With<FE_Effect>();
        var flash = root.Child("Flash").Stretch().Image(FencingArt.SparkFlash);
        // The star grows from 66.5 to 237.5 units (190 × 0.35 to 190 × 1.25), but its fade only
        // begins at 0.14 s, 0.4 of the flash.
        flash.With<Animator>(animator => animator.controller = new AnimatorController().State("Flash",
            new AnimationClip("Flash", FlashSeconds)
                .Scale(AnimationCurve.EaseOut(0, 0.35f, FlashSeconds, 1.25f))
                .RotationZ(AnimationCurve.Linear(0, 0, FlashSeconds, 40))
                .Alpha(AnimationCurve.Linear(FlashSeconds * 0.4f, 1, FlashSeconds, 0))));
        root.Child("Sparks").Centered(0, 0).With<ParticleBurst>(burst =>
        {
            burst.startColor = FencingColours.Spark;
            burst.count = 16;
            // The dots outlive the 0.35 s flash by 0.1 s, so the root has to last 0.45 s for them
            // to finish.
            burst.lifetime = 0.45f;
            burst.speed = 620;
            burst.startSize = 18;
            burst.endSize = 4;
            burst.gravity = Vector2.zero;
            burst.stopAction = ParticleBurst.StopAction.None;
        });
    });
}
