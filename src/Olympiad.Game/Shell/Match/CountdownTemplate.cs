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
        var disc = root.Child("Disc").Stretch().Image(SharedArt.Disc).Get<Image>();
        root.Child("Ring").Stretch(-18, -18, -18, -18).Image(SharedArt.MarkerRing, Color.white);
        var label = root.Child("Number").Stretch(0, 30, 0, 0).Label("III", 300, Countdown.NumberColour, style: FontStyle.Bold)
            .With<Text>(text => text.horizontalOverflow = HorizontalWrapMode.Overflow);
        var countdown = root.Add<Countdown>(c =>
        {
            c.m_text = label.Get<Text>();
            c.m_textRT = label.transform;
            c.m_disc = disc;
            c.m_discColours = [Palette.Gold, Palette.Orange, Color.Lerp(Palette.Player1, Palette.Gold, 0.45f), Color.white];
        });
        root.Add<Animator>(animator => animator.controller = WidgetAnimations.Countdown());
        return countdown;
    }
}
