/*
 * Checks that a layout component with a required rectangle missing does nothing, instead of
 * failing or moving only some of them. Rules holds, for each component, how many rectangles it
 * needs and how to wire them from an array. EachMissingReference turns that table into cases, and
 * the test wires one case, then compares text snapshots of all the rectangles before and after.
 */
using Olympiad.Engine;
using Olympiad.Game.UI.Building;
using Olympiad.Game.UI.Layout;
using static Olympiad.Game.Tests.UI.UiRig;

namespace Olympiad.Game.Tests.UI.Layout;

[Collection(GameCollection.Name)]
public sealed class MissingReferenceTests
{
    /// <summary>
    /// As many as the most demanding rule needs, since the wiring reads the array by fixed index.
    /// </summary>
    private const int RectCount = 6;

    /// <summary>Each rule with the rectangles it needs, in order, wired from a list in which one may be missing.</summary>
    private static readonly Dictionary<string, (int Needs, Action<GameObject, RectTransform?[]> Wire)> Rules = new()
    {
        ["GameAreaResizer"] = (3, (o, r) => o.With<GameAreaResizer>(c => (c.m_gameAreaRT, c.m_bannerAreaRT, c.m_safeAreaRT) = (r[0], r[1], r[2]))),
        ["HeaderResizer"] = (3, (o, r) => o.With<HeaderResizer>(c => (c.totalGameAreaRT, c.headerRT, c.gameAreaRT) = (r[0], r[1], r[2]))),
        ["HeaderAndFooterResizer"] = (3, (o, r) => o.With<HeaderAndFooterResizer>(c =>
            (c.totalMainMenuAreaRT, c.headerRT, c.footerRT, c.bodyRT) = (r[0], r[1], r[2], r[3]))),
        ["MainMenuHeaderResizer"] = (6, (o, r) => o.With<MainMenuHeaderResizer>(c =>
            (c.headerRT, c.versionTextRT, c.titleRT, c.titleReflectionRT, c.audioRT, c.colorRT) = (r[0], r[1], r[2], r[3], r[4], r[5]))),
        ["ImageWidthSettor"] = (2, (o, r) => o.With<ImageWidthSettor>(c => (c.backgroundRT, c.RT) = (r[0], r[1]))),
        ["VerticalSizeUI"] = (1, (o, r) => o.With<VerticalSizeUI>(c => (c.RT, c.occupation) = (r[0], 0.3f))),
        ["ExpanderUI"] = (2, (o, r) => o.With<ExpanderUI>(c => (c.m_baseRT, c.m_RT, c.m_leftRT, c.m_rightRT) = (r[0], r[1], r[2], r[3]))),
        ["TutoCurtainPlacer"] = (5, (o, r) => o.With<TutoCurtainPlacer>(c =>
            (c.m_screenRT, c.m_gameAreaRT, c.m_bannerAreaRT, c.m_safeAreaRT, c.m_RT) = (r[0], r[1], r[2], r[3], r[4]))),
    };

    /// <summary>
    /// Only the first Needs entries are left out in turn. Rectangles wired beyond that count are
    /// optional, such as the body of HeaderAndFooterResizer at index 3 or the two fillers of
    /// ExpanderUI, so their absence is no case here.
    /// </summary>
    public static TheoryData<string, int> EachMissingReference()
    {
        var cases = new TheoryData<string, int>();
        foreach (var (rule, (needs, _)) in Rules)
        {
            // The index -1 leaves nothing out. This control shows that the rule does change
            // something when complete, without which the unchanged cases would prove nothing.
            cases.Add(rule, -1);
            for (int missing = 0; missing < needs; missing++)
            {
                cases.Add(rule, missing);
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(EachMissingReference))]
    public void A_rule_missing_any_reference_leaves_every_rectangle_as_it_was(string rule, int missing)
    {
        var rects = new RectTransform[RectCount];
        List<string> before = null!;
        using var host = Load(screen =>
        {
            // Nested, so a rule that sets a parent's anchors would move its children too.
            var parent = screen;
            for (int i = 0; i < RectCount; i++)
            {
                rects[i] = Area(parent, "Rect" + i, 0.05f, 0.1f, 0.9f, 0.85f);
                // An offset from the anchors, so a rule that cleared it would change the world
                // bounds even with the anchors left alone.
                rects[i].sizeDelta = new Vector2(-4, -6);
                // The first rectangle becomes the parent of the other five.
                parent = i == 0 ? rects[0].gameObject : parent;
            }
            var wired = rects.Select((rect, i) => i == missing ? null : rect).ToArray();
            Rules[rule].Wire(screen.Child("Layout"), wired);
            // Taken after wiring but still inside the builder; the control case can pass only if
            // the rule acts later than this.
            before = rects.Select(Snapshot).ToList();
        });
        host.Step(2);

        var after = rects.Select(Snapshot).ToList();
        if (missing < 0)
        {
            Assert.True(!before.SequenceEqual(after), $"{rule} with every reference changes something");
        }
        else
        {
            // Except leaves just the snapshots that differ, so the message names the rectangles
            // that moved.
            Assert.True(before.SequenceEqual(after), $"{rule} without reference {missing} changed {string.Join(", ", after.Except(before))}");
        }
    }

    /// <summary>
    /// Anchors and world bounds together: a changed offset shows in the bounds, and a change of
    /// anchors shows even if the bounds come out the same. The invariant culture fixes the number
    /// format.
    /// </summary>
    private static string Snapshot(RectTransform rect) =>
        FormattableString.Invariant($"{rect.gameObject.name} {rect.anchorMin.x},{rect.anchorMin.y}-{rect.anchorMax.x},{rect.anchorMax.y} {rect.worldBounds}");
}
