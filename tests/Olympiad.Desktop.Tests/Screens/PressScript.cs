using System.Globalization;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>The keys a run presses, written as the --press value: single taps, and a key mashed as fast as it goes.</summary>
internal sealed class PressScript
{
    private readonly List<string> _presses = [];

    public PressScript Tap(string key, double seconds)
    {
        _presses.Add($"{key}@{seconds.ToString(CultureInfo.InvariantCulture)}");
        return this;
    }

    /// <summary>Taps every other game frame, down in one and up in the next, from one time to another.</summary>
    public PressScript Mash(string key, double fromSeconds, double toSeconds)
    {
        for (int frame = (int)(fromSeconds * 60); frame < toSeconds * 60; frame += 2)
        {
            Tap(key, frame / 60.0);
        }
        return this;
    }

    /// <summary>Taps a key once every <paramref name="everySeconds"/>, from one time up to (not at) another.</summary>
    public PressScript Every(string key, double fromSeconds, double toSeconds, double everySeconds)
    {
        for (int step = 0; fromSeconds + step * everySeconds < toSeconds; step++)
        {
            Tap(key, Math.Round(fromSeconds + step * everySeconds, 3));
        }
        return this;
    }

    /// <summary>Adds the presses of a list as the balance bench prints it: "D@9.183,A@10.550".</summary>
    public PressScript Taps(string list)
    {
        _presses.AddRange(list.Split(','));
        return this;
    }

    public override string ToString() => string.Join(',', _presses);
}
