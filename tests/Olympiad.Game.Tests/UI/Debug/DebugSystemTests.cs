/*
 * Checks the on-screen log component by itself, on a panel, background and text built by the
 * Overlay helper. Overlay loads a screen, wires the component and hands back the host with it, and
 * the caller must dispose that host. The tests then call Print or write to the platform log, and
 * compare the overlay's text, its line counter and the host's recorded log. They cover the line
 * limit, the routing flags, the on and off states, the single instance and the mirroring of
 * platform lines.
 */
using Olympiad.Engine;
using Olympiad.Game.UI.Building;
using Olympiad.Game.UI.Diagnostics;
using static Olympiad.Game.Tests.UI.UiRig;

namespace Olympiad.Game.Tests.UI.Debug;

[Collection(GameCollection.Name)]
public sealed class DebugSystemTests
{
    private const string Header = "Olympiad v1.0.0\n";

    [Fact]
    public void The_overlay_holds_45_lines_and_the_46th_clears_it_and_starts_again()
    {
        var (host, debug) = Overlay(activate: true);
        using var _ = host;
        var lines = Enumerable.Range(1, 46).Select(i => $"line {i}").ToList();

        foreach (string line in lines.Take(45))
        {
            debug.Print(line, false);
        }
        Assert.Equal(Header + string.Concat(lines.Take(45).Select(l => l + "\n")), debug.debugText!.text);
        Assert.Equal(45, debug.debugLines);

        debug.Print(lines[45], false);
        Assert.Equal("line 46\n", debug.debugText.text);
        Assert.Equal(1, debug.debugLines);
    }

    /// <summary>
    /// In these rows a switched-on overlay writes to the platform log when printVariant is true,
    /// whatever the call's variant. Switched off, the call's own variant decides: (off, false,
    /// true) is logged, (off, true, false) is not.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool, bool> Routes => new()
    {
        // switched on, print variant, variant, written to the platform log, shown
        { true, false, false, false, true },
        { true, false, true, false, true },
        { true, true, false, true, true },
        { false, false, false, false, false },
        { false, false, true, true, false },
        { false, true, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void A_print_goes_on_screen_when_switched_on_and_to_the_platform_log_as_the_flags_say(bool activate, bool printVariant, bool variant,
        bool logged, bool shown)
    {
        var (host, debug) = Overlay(activate, d => d.printVariant = printVariant);
        using var _ = host;

        debug.Print("the puck left the table", variant);

        Assert.Equal(logged, host.Runtime.Log.Lines.Any(l => l.Message == "the puck left the table"));
        Assert.Equal(shown, debug.debugText!.text.Contains("the puck left the table", StringComparison.Ordinal));
    }

    [Fact]
    public void Switched_on_it_shows_its_panel_on_black_with_the_product_and_version_and_switched_off_it_shows_nothing()
    {
        var (onHost, on) = Overlay(activate: true);
        // The first host is disposed before the second overlay is built, so the two are never up
        // together.
        using (onHost)
        {
            Assert.True(on.blackBackground!.enabled && on.debugObject!.activeSelf);
            Assert.Equal(Header, on.debugText!.text);
            Assert.True(onHost.Draw().Draws(on.debugText.gameObject));
            Assert.Equal(0, on.debugLines);
        }

        var (offHost, off) = Overlay(activate: false);
        using (offHost)
        {
            Assert.False(off.blackBackground!.enabled || off.debugObject!.activeSelf);
            Assert.False(offHost.Draw().Draws(off.debugText!.gameObject));
        }
    }

    [Fact]
    public void A_second_overlay_removes_itself()
    {
        DebugSystem first = null!, second = null!;
        using var host = Load(screen =>
        {
            first = screen.Child("Debug").Add<DebugSystem>();
            second = screen.Child("MoreDebug").Add<DebugSystem>();
        });

        // The component added first keeps the Instance slot, and the later one takes its whole
        // game object with it.
        Assert.Same(first, DebugSystem.Instance);
        Assert.True(second.gameObject.destroyed);
    }

    [Fact]
    public void With_the_complete_log_every_platform_line_is_shown_once_and_its_own_prints_are_not_echoed()
    {
        var (host, debug) = Overlay(activate: true, d => (d.showCompleteLog, d.printVariant) = (true, true));
        using var _ = host;

        Engine.Debug.LogWarning("banner failed to load");
        debug.Print("aim 42", false);
        host.Step(2);

        // The warning was logged first yet appears second: Print writes to the text at once, while
        // platform lines reach it later, during the steps. A second "aim 42" here would mean the
        // overlay had picked up its own print from the platform log.
        Assert.Equal(Header + "aim 42\nbanner failed to load\n", debug.debugText!.text);
        Assert.Single(host.Runtime.Log.Lines, l => l.Message == "aim 42");
    }

    private static (GameHost, DebugSystem) Overlay(bool activate, Action<DebugSystem>? configure = null)
    {
        DebugSystem debug = null!;
        var host = Load(screen =>
        {
            // The panel starts hidden and the background disabled, so finding them on shows that
            // the component switched them on.
            var panel = screen.Child("DebugPanel").Stretch().Hidden();
            var background = panel.Add<Image>(i => (i.color, i.enabled) = (Color.black, false));
            var text = panel.Child("Log").Stretch().Add<Text>();
            debug = screen.Add<DebugSystem>(d =>
            {
                (d.activate, d.debugObject, d.debugText, d.blackBackground) = (activate, panel, text, background);
                // Runs after the standard wiring, so a test can add to it or override it.
                configure?.Invoke(d);
            });
        });
        return (host, debug);
    }
}
