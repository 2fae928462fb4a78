/*
 * Drives one toggle by taps and by code, and collects what onValueChanged reports to show which
 * changes are announced.
 */
using static Olympiad.Engine.Tests.UI.UiScene;

namespace Olympiad.Engine.Tests.UI;

[Collection(EngineCollection.Name)]
public sealed class ToggleTests
{
    [Fact]
    public void A_tap_flips_the_toggle_shows_its_check_and_announces_only_real_changes()
    {
        var changes = new List<bool>();
        Toggle toggle = null!;
        Graphic check = null!;
        using var host = Load(() =>
        {
            var box = Box("Sound", Scene.Canvas("Canvas"), 100, 100, 200, 200);
            check = Box("Check", box, 50, 50, 100, 100).GetComponent<Panel>()!;
            toggle = box.AddComponent<Toggle>();
            toggle.graphic = check;
            toggle.onValueChanged.AddListener(changes.Add);
        });

        Tap(host, Centre(toggle));
        // Copied now, because the steps below switch the toggle off again.
        var afterTap = (toggle.isOn, check.enabled);
        // This turns the toggle off silently, so the assignment after it changes nothing and is
        // not announced either. With the last tap falling on a toggle that is not interactable,
        // the first tap's true stays the only entry.
        toggle.SetIsOnWithoutNotify(false);
        toggle.isOn = false;
        toggle.interactable = false;
        Tap(host, Centre(toggle));

        Assert.Equal((true, true), afterTap);
        Assert.Equal((false, false), (toggle.isOn, check.enabled));
        Assert.Equal([true], changes);
    }
}
