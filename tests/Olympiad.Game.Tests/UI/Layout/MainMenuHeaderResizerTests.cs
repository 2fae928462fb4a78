/*
 * Checks the arrangement of the main menu's header: two square icons, a version line, and a title
 * with its reflection. All of them are children of one header rectangle, and the results are
 * measured from that header's own corner, so the numbers do not depend on where it sits on the
 * screen.
 */
using Olympiad.Engine;
using Olympiad.Game.UI.Building;
using Olympiad.Game.UI.Layout;
using static Olympiad.Game.Tests.UI.UiRig;

namespace Olympiad.Game.Tests.UI.Layout;

[Collection(GameCollection.Name)]
public sealed class MainMenuHeaderResizerTests
{
    [Fact]
    public void Icons_sit_in_the_top_corners_the_version_along_the_bottom_and_the_title_between()
    {
        RectTransform header = null!, version = null!, title = null!, reflection = null!, audio = null!, colour = null!;
        using var host = Load(screen =>
        {
            // 1080 x 480.
            header = Area(screen, "Header", 0, 0.75f, 1, 1);
            // Both vertical anchors are 0, so the height comes from sizeDelta alone: 10 now, 40
            // once the component has run. The width comes from the anchors, 0.4 * 1080 = 432, and
            // must not change.
            version = Area(header.gameObject, "Version", 0.3f, 0, 0.7f, 0);
            version.sizeDelta = new Vector2(0, 10);
            title = Area(header.gameObject, "Title", 0, 0, 1, 1);
            reflection = Area(header.gameObject, "Reflection", 0, 0, 1, 1);
            audio = Area(header.gameObject, "Sound", 0, 0, 1, 1);
            colour = Area(header.gameObject, "Colour", 0, 0, 1, 1);
            screen.Child("Layout").With<MainMenuHeaderResizer>(r =>
            {
                (r.iconMargin, r.iconSize, r.versionTextHeight) = (20, 100, 40);
                (r.headerRT, r.versionTextRT, r.titleRT, r.titleReflectionRT, r.audioRT, r.colorRT) = (header, version, title, reflection, audio, colour);
            });
        });

        // Icons sit one margin from the edges: y = 480 - 20 - 100 = 360, and the right one at x =
        // 1080 - 20 - 100 = 960.
        AssertNear(new Rect(20, 360, 100, 100), Within(audio, header), "sound icon");
        AssertNear(new Rect(960, 360, 100, 100), Within(colour, header), "colour icon");
        // The title starts on top of the version line at 40 and ends at the icons' lower edge at
        // 360, so it is 320 high, with a margin of 20 on either side.
        AssertNear(new Rect(20, 40, 1040, 320), Within(title, header), "title");
        AssertNear(new Rect(20, 40, 1040, 320), Within(reflection, header), "reflection");
        AssertNear(new Vector2(432, 40), version.rect.size, "version keeps its width");
    }
}
