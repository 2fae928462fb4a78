/*
 * Reads the whole configuration file and hands its bytes to RemoteConfigJson, turning size, read
 * and parse problems into a failed ConfigReply.
 */
namespace Olympiad.Game.Services;

/// <summary>The configuration from a local JSON file, read afresh at every fetch, so it can be edited between runs.</summary>
public sealed class FileConfigSource(string path) : IRemoteConfigSource
{
    public async Task<ConfigReply> ReadAsync()
    {
        try
        {
            var file = new FileInfo(path);
            // A missing file skips this test and fails in the read below, whose
            // FileNotFoundException is an IOException and so becomes a failed reply too.
            if (file.Exists && file.Length > RemoteConfigJson.MaxBytes)
            {
                return ConfigReply.Failed($"'{path}' is larger than {RemoteConfigJson.MaxBytes} bytes");
            }
            byte[] bytes = await File.ReadAllBytesAsync(path).ConfigureAwait(false);
            return RemoteConfigJson.TryRead(bytes, out var values, out string problem)
                ? ConfigReply.Of(values)
                : ConfigReply.Failed($"'{path}': {problem}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return ConfigReply.Failed($"'{path}' could not be read: {failure.Message}");
        }
    }
}
