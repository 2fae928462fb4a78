using Olympiad.Engine;

namespace Olympiad.Game.Frontend.Splash;

/// <summary>
/// The splash: the red and blue bands sweep in, the emblem spins and pops up between them with the sound, the name
/// rises under it, all holds a moment, then a white veil brightens over it and the next scene opens.
/// </summary>
public static class SplashAnimation
{
    public const float SoundAtSeconds = 0.1f;
    public const float LengthSeconds = 2.8f;

    private const float BandsIn = 0.45f;
    private const float EmblemFrom = 0.2f;
    private const float EmblemIn = 0.75f;
    private const float TitleFrom = 0.7f;
    private const float TitleIn = 1.1f;
    private const float SettleFrom = 2.3f;
    private const float Away = 1500;

    public static AnimatorController Controller()
    {
        var clip = new AnimationClip("Splash", LengthSeconds)
            .PositionX(AnimationCurve.EaseOut(0, -Away, BandsIn, 0), "BandRed")
            .PositionX(AnimationCurve.EaseOut(0.08f, Away, BandsIn + 0.08f, 0), "BandBlue")
            .Alpha(AnimationCurve.Linear(EmblemFrom, 0, EmblemIn, 0.9f), "Glow")
            .Scale(EmblemScale(), "Emblem")
            .RotationZ(AnimationCurve.EaseOut(EmblemFrom, -200, EmblemIn, 0), "Emblem")
            .Scale(AnimationCurve.EaseOutBack(TitleFrom, 0.6f, TitleIn, 1, 0.12f), "Title")
            .Alpha(AnimationCurve.Linear(TitleFrom, 0, TitleFrom + 0.2f, 1), "Title")
            .PositionY(AnimationCurve.EaseOut(TitleFrom, -420, TitleIn, -330), "Title")
            .Alpha(AnimationCurve.EaseIn(SettleFrom, 0, LengthSeconds, 1), "Veil")
            .Event(SoundAtSeconds, nameof(SplashAnimFunctions.PlaySound))
            .Event(LengthSeconds, nameof(SplashAnimFunctions.GoToScene));
        return new AnimatorController().State("Splash", clip);
    }

    /// <summary>Pops past full size and settles, holds, then swells a little as the veil comes up.</summary>
    private static AnimationCurve EmblemScale() => new(
        new Keyframe(EmblemFrom, 0, 6, 6),
        new Keyframe(EmblemFrom + (EmblemIn - EmblemFrom) * 0.7f, 1.18f),
        new Keyframe(EmblemIn, 1),
        new Keyframe(SettleFrom, 1),
        new Keyframe(LengthSeconds, 1.12f));
}
