/*
 * Builds the count-in's hierarchy hidden and puts Ctrl_CuentaAtras and its Animator on the same
 * root, where the clip finds the scale fields and event methods it drives by name. Showing the
 * root starts the count. The caller must still set callbackIniciar, as LegacyGameManager does in
 * Start.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.OlderMatchFlow;

/// <summary>The count-in: a big number on a disc that changes colour each step, then "go". Built hidden.</summary>
public static class CuentaAtrasTemplate
{
    public const float Size = 520;

    public static Ctrl_CuentaAtras Build(GameObject parent, string name = "CuentaAtras")
    {
        var root = parent.Child(name).Centered(Size, Size).Group().Hidden();
        root.Child("Shadow").Centered(Size, Size, 0, -18).Image(SharedArt.Disc, Palette.Shadow);
        var disc = root.Child("Disc").Stretch().Image(SharedArt.Disc).Get<Image>();
        root.Child("Ring").Stretch(-16, -16, -16, -16).Image(SharedArt.MarkerRing, Color.white);
        var face = root.Child("Number").Stretch(30, 40, 30, 30).Label("3", 280, Palette.Ink, style: FontStyle.Bold)
            .With<Shadow>(shadow =>
            {
                shadow.effectColor = new Color(1, 1, 1, 0.6f);
                shadow.effectDistance = new Vector2(0, -6);
            });
        face.ShrinkToFit(90);
        var count = root.Add<Ctrl_CuentaAtras>(c =>
        {
            // Read once at build time, so without a GameManager by then the count has no tick
            // clip.
            c.audioTick = GameManager.Instance?.m_countdownTickClip;
            c.m_face = face.Get<Text>();
            c.m_faceRT = face.transform;
            c.m_disc = disc;
            // Indexed by step, 0 for "3" up to 3 for go, so it needs four entries: "2" is step 1
            // and turns the disc orange.
            c.m_discColours = [Palette.Gold, Palette.Orange, Color.Lerp(Palette.Player1, Palette.Gold, 0.45f), Color.white];
        });
        root.Add<Animator>(animator => animator.controller = CuentaAtrasAnimation.Count());
        return count;
    }
}
