/*
 * Checks two decisions on plain values, with no window or graphics context: AntiAliasing.Wanted
 * gets a sample count and a hand-built preference dictionary, and GlRenderer.IsSoftware gets
 * renderer names.
 */
using Olympiad.Desktop.Hosting;
using Olympiad.Desktop.Rendering;
using Olympiad.Engine;

namespace Olympiad.Desktop.Tests.Hosting;

/// <summary>Multisampling: the command line over the kept choice over what the last renderer seen suggests.</summary>
public sealed class AntiAliasingTests
{
    [Theory]
    [InlineData(null, null, null, false)]
    [InlineData(null, null, 0, true)]
    [InlineData(null, null, 1, false)]
    [InlineData(null, 4, 1, true)]
    [InlineData(null, 0, 0, false)]
    [InlineData(0, 4, 0, false)]
    [InlineData(4, 0, 1, true)]
    public void The_window_opens_with_samples_when_chosen_or_when_the_last_renderer_seen_was_a_gpu(int? commandLine, int? choice, int? softwareSeen, bool wanted)
    {
        // A null argument leaves its key out, so "never chosen" and "chosen as 0" stay different
        // cases. With a stored software flag of 0, no choice gives true, while a stored choice of
        // 0 gives false because the choice outranks the flag.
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
    }

    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("GDI Generic", true)]
    [InlineData("", false)]
    public void Software_renderers_are_told_by_their_names(string renderer, bool software) =>
        Assert.Equal(software, GlRenderer.IsSoftware(renderer));
}
