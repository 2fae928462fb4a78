using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.EngineCheck;

/// <summary>A wheel that rolls along a track and back for ever, changing colour on the way: an animator's looping clip.</summary>
public static class RollingWheel
{
    public const float LoopSeconds = 2.4f;
    public const float TravelX = 170;
    public const float WheelSize = 92;

    // The painted rim's radius in the wheel's box: it rolls on the track's top edge.
    private const float WheelRadius = WheelSize * 60 / 128;

    public static void Add(GameObject page)
    {
        var card = CheckCards.Card(page, "Animation", EngineCheckLayout.AnimationCard, "Animation", "looping clip", Palette.Sky);
        card.Child("Track").Centered(2 * TravelX + WheelSize, 14, 0, -56).With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.type = Image.Type.Sliced;
            image.color = Palette.PaperShade;
            image.raycastTarget = false;
            image.pixelsPerUnitMultiplier = 6;
        });
        card.Child("Wheel").Centered(WheelSize, WheelSize, -TravelX, -49 + WheelRadius).Image(EngineCheckArt.Wheel, Palette.Player1)
            .With<Animator>(animator => animator.controller = Controller());
    }

    /// <summary>Out and back with an ease at each end; the turn follows the distance rolled, so it never slides.</summary>
    public static AnimatorController Controller()
    {
        float half = LoopSeconds / 2;
        float rolledDegrees = 2 * TravelX / (2 * MathF.PI * WheelRadius) * 360;
        var clip = new AnimationClip("Roll", LoopSeconds, WrapMode.Loop)
            .PositionX(new AnimationCurve(new Keyframe(0, -TravelX), new Keyframe(half, TravelX), new Keyframe(LoopSeconds, -TravelX)))
            .RotationZ(new AnimationCurve(new Keyframe(0, 0), new Keyframe(half, -rolledDegrees), new Keyframe(LoopSeconds, 0)))
            .Color(Palette.Player1, Palette.Player2,
                new AnimationCurve(new Keyframe(0, 0), new Keyframe(half, 1), new Keyframe(LoopSeconds, 0)));
        return new AnimatorController().State("Roll", clip);
    }
}
