using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Shell.Match;

/// <summary>The countdown: a big bold number on a disc that changes colour each step. Built hidden.</summary>
public static class CountdownTemplate
{
    public static Countdown Build(GameObject parent)
    {
        var root = parent.Child("Countdown").Centered(560, 560).Group().Hidden();
        root.Child("Shadow").Centered(560, 560, 0, -18).Image(SharedArt.Disc, Palette.Shadow);
        var disc = root.Child("Disc").Stretch().Image(SharedArt.Disc).Get<Image>();
        root.Child("Ring").Stretch(-18, -18, -18, -18).Image(SharedArt.MarkerRing, Color.white);
        // The step's code is kept for the rules but not drawn: the face below shows it as players read it.
        var number = root.Child("Number").Stretch(40, 40, 40, 40).Label("III", 300, Countdown.NumberColour, style: FontStyle.Bold);
        number.Get<Text>().enabled = false;
        var face = number.Child("Face").Stretch(0, 10, 0, 0).Label("3", 300, Palette.Ink, style: FontStyle.Bold)
            .With<Shadow>(shadow =>
            {
                shadow.effectColor = new Color(1, 1, 1, 0.6f);
                shadow.effectDistance = new Vector2(0, -6);
            });
        face.ShrinkToFit(90);
        var countdown = root.Add<Countdown>(c =>
        {
            c.m_text = number.Get<Text>();
            c.m_textRT = number.transform;
            c.m_face = face.Get<Text>();
            c.m_disc = disc;
            c.m_discColours = [Palette.Gold, Palette.Orange, Color.Lerp(Palette.Player1, Palette.Gold, 0.45f), Color.white];
        });
        root.Add<Animator>(animator => animator.controller = WidgetAnimations.Countdown());
        return countdown;
    }
}
