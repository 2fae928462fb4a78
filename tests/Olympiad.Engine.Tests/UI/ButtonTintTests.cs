/*
 * Follows one button through normal, pressed, released and disabled, sampling the tint of its
 * target graphic after each stage. The target is a child panel rather than the button's own, so
 * the test can also tell that the tint goes to the chosen graphic alone.
 */
using static Olympiad.Engine.Tests.UI.UiScene;

namespace Olympiad.Engine.Tests.UI;

[Collection(EngineCollection.Name)]
public sealed class ButtonTintTests
{
    [Fact]
    public void A_button_tints_its_target_graphic_for_each_state_and_a_disabled_one_ignores_taps()
    {
        var clicks = new List<string>();
        Button button = null!;
        Graphic face = null!;
        using var host = Load(() =>
        {
            button = Button("Play", Scene.Canvas("Canvas"), 100, 100, clicks);
            face = Box("Face", button.gameObject, 20, 20, 160, 160).GetComponent<Panel>()!;
            button.targetGraphic = face;
            var colors = ColorBlock.defaultColorBlock;
            colors.pressedColor = new Color(0.5f, 0.5f, 0.5f);
            colors.disabledColor = new Color(1f, 1f, 1f, 0.3f);
            button.colors = colors;
        });
        var tints = new List<Color>();

        host.Step();
        tints.Add(face.stateTint);
        host.Touch(1, Centre(button), true);
        // Input is queued by Touch and takes effect in a step, so the tint is read after stepping.
        host.Step();
        tints.Add(face.stateTint);
        host.Touch(1, Centre(button), false);
        host.Step();
        tints.Add(face.stateTint);
        button.interactable = false;
        Tap(host, Centre(button));
        tints.Add(face.stateTint);

        Assert.Equal([Color.white, new Color(0.5f, 0.5f, 0.5f), Color.white, new Color(1f, 1f, 1f, 0.3f)], tints);
        // The button's own panel is not the target, so it stays white even when the button is
        // disabled.
        Assert.Equal(Color.white, button.GetComponent<Panel>()!.stateTint);
        // One click from the first press and release; the tap on the disabled button added none.
        Assert.Equal(["Play"], clicks);
    }
}
