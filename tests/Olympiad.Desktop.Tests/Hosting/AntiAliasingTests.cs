using Olympiad.Desktop.Hosting;
using Olympiad.Desktop.Rendering;
using Olympiad.Engine;

namespace Olympiad.Desktop.Tests.Hosting;

/// <summary>Multisampling: the command line over the kept choice over what the last renderer seen suggests.</summary>
public sealed class AntiAliasingTests
{
    [Theory]
    [InlineData(null, null, null, true, false)]
    [InlineData(null, null, 0, true, false)]
    [InlineData(null, null, 1, false, false)]
    [InlineData(null, 4, 1, true, false)]
    [InlineData(null, 0, 0, false, false)]
    [InlineData(0, 4, 0, false, false)]
    [InlineData(4, 0, 1, true, false)]
    public void The_window_opens_with_samples_only_when_chosen_or_when_no_software_renderer_was_seen(
        int? commandLine, int? choice, int? softwareSeen, bool wanted, bool reopenedOnHardware)
    {
        var stored = new Dictionary<string, PreferenceValue>();
        if (choice is int samples)
        {
            stored[AntiAliasing.ChoiceKey] = PreferenceValue.Of(samples);
        }
        if (softwareSeen is int seen)
        {
            stored[AntiAliasing.SoftwareRendererKey] = PreferenceValue.Of(seen);
        }

        Assert.Equal(wanted, AntiAliasing.Wanted(commandLine, stored));
        Assert.Equal(reopenedOnHardware, AntiAliasing.ShouldReopenWithout(commandLine, stored, wanted, software: false));
        // A software renderer met with samples on is dropped to none, unless the player chose them.
        bool chosen = commandLine is not null || choice is not null;
        Assert.Equal(wanted && !chosen, AntiAliasing.ShouldReopenWithout(commandLine, stored, wanted, software: true));
    }

    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("GDI Generic", true)]
    [InlineData("", false)]
    public void Software_renderers_are_told_by_their_names(string renderer, bool software) =>
        Assert.Equal(software, GlRenderer.IsSoftware(renderer));
}
