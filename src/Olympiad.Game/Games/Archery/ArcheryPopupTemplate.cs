/*
 * Builds the pop-up template that ArcherySetup.Tuned gives the manager: an outlined label under a
 * canvas group, with an AR_ScoreIncrement holding references to the text, rectangle and group,
 * plus the chimes for points and for a bullseye.
 */
using Olympiad.Engine;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Archery;

/// <summary>The "+N" pop-up each scoring arrow makes over its board: hidden until it is given its score and colour.</summary>
internal static class ArcheryPopupTemplate
{
    public static Template Create() => new("ScoreIncrement", popup =>
    {
        // The group is set up first because the AR_ScoreIncrement below reads the CanvasGroup from
        // this same object.
        popup.Centered(260, 120).Group();
        var label = popup.Child("Points").Stretch().Label("+0", 72, Color.white, style: FontStyle.Bold)
            .With<Outline>(outline =>
            {
                outline.effectColor = Color.white;
                outline.effectDistance = new Vector2(3, -3);
            });
        popup.With<AR_ScoreIncrement>(increment =>
        {
            increment.m_text = label.Get<Text>();
            increment.m_RT = popup.transform;
            increment.m_CG = popup.Get<CanvasGroup>();
            increment.m_normalClip_ = ArcherySounds.Points;
            increment.m_dianaClip_ = ArcherySounds.Bullseye;
        });
        popup.SetActive(false);
    });
}
