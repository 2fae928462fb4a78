using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Content.Sounds;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Shell.Flow;

/// <summary>
/// The fade curtain under the GameManager object: a red half from below and a blue half from above close over the
/// screen with a star between them, the next scene loads behind it, and they part again. Real time, so a pause left
/// by the old scene cannot hold it.
/// </summary>
public static class FadeCurtain
{
    public const string Name = "ChangeSceneFade";
    public const int SortingOrder = 1000;
    public const float CoveredAtSeconds = 0.35f;
    public const float ChangeAtSeconds = 0.42f;
    public const float OpenAtSeconds = 0.9f;

    // Beyond half the tallest canvas, so each half starts fully off screen.
    private const float Away = 1300;
    private const float Overlap = 30;

    /// <summary>Builds the curtain as a child of the manager's object, which becomes the topmost canvas.</summary>
    public static GameObject AttachTo(GameManager manager)
    {
        var host = manager.gameObject.Stretch();
        var canvas = host.GetComponent<Canvas>() ?? host.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        if (!manager.canvases_.Contains(canvas))
        {
            manager.canvases_.Add(canvas);
        }
        var curtain = host.Child(Name).Stretch().Hidden();
        curtain.Child("Blocker").Stretch().Image(null, Color.clear, raycastTarget: true);
        Half(curtain, "Bottom", Palette.Player1, lower: true);
        Half(curtain, "Top", Palette.Player2, lower: false);
        var badge = curtain.Child("Badge").Centered(280, 280).Image(SharedArt.Disc, Palette.Paper);
        badge.Child("Star").Centered(190, 190, 0, 4).Image(Awards.Star);
        curtain.Add<FadeFunctions>(fade => fade.transitionMusic = SharedSounds.CurtainWhoosh);
        curtain.Add<Animator>(animator =>
        {
            animator.controller = Controller();
            animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        });
        manager.changeSceneFade = curtain;
        return curtain;
    }

    private static void Half(GameObject curtain, string name, Color colour, bool lower)
    {
        var half = curtain.Child(name);
        var rect = half.transform;
        rect.anchorMin = new Vector2(0, lower ? 0 : 0.5f);
        rect.anchorMax = new Vector2(1, lower ? 0.5f : 1);
        rect.offsetMin = new Vector2(0, lower ? 0 : -Overlap);
        rect.offsetMax = new Vector2(0, lower ? Overlap : 0);
        half.Image(null, colour);
        // A light band along the meeting edge gives the halves a finished lip.
        half.Child("Edge").Band(lower ? 1 : 0, 24, lower ? -12 : 12).Image(null, Color.Lerp(colour, Color.white, 0.35f));
    }

    private static AnimatorController Controller()
    {
        float hold = ChangeAtSeconds + 0.12f;
        AnimationCurve Slide(float from) => new(
            new Keyframe(0, from), new Keyframe(CoveredAtSeconds, 0), new Keyframe(hold, 0), new Keyframe(OpenAtSeconds, from));
        var clip = new AnimationClip("Fade", OpenAtSeconds)
            .PositionY(Slide(-Away), "Bottom")
            .PositionY(Slide(Away), "Top")
            .Scale(new AnimationCurve(new Keyframe(0, 0), new Keyframe(CoveredAtSeconds - 0.1f, 0), new Keyframe(CoveredAtSeconds + 0.05f, 1.1f),
                new Keyframe(hold, 1), new Keyframe(hold + 0.12f, 0), new Keyframe(OpenAtSeconds, 0)), "Badge")
            .Event(0, nameof(FadeFunctions.PlaySound))
            .Event(ChangeAtSeconds, nameof(FadeFunctions.ChangeScene))
            .Event(OpenAtSeconds, nameof(FadeFunctions.Disable));
        return new AnimatorController().State("Fade", clip);
    }
}
