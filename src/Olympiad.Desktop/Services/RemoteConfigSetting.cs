using Olympiad.Game.Services;

namespace Olympiad.Desktop.Services;

/// <summary>The command line's remote configuration: an https address (plain http only on this machine) or a JSON file.</summary>
internal static class RemoteConfigSetting
{
    public static bool IsAddress(string value) => value.Contains("://", StringComparison.Ordinal);

    /// <summary>Why the value cannot be used, or null when it can.</summary>
    public static string? Problem(string value)
    {
        if (IsAddress(value))
        {
            return WebAddress.TryParse(value, out _) ? null : $"the remote configuration '{value}' must be an https address (or http on this machine)";
        }
        return File.Exists(value) ? null : $"the remote configuration file '{value}' does not exist";
    }

    public static IRemoteConfigSource? SourceFor(string? value, BoundedHttp http) => value switch
    {
        null => null,
        _ when IsAddress(value) => new HttpConfigSource(value, http),
        _ => new FileConfigSource(Path.GetFullPath(value)),
    };
}
