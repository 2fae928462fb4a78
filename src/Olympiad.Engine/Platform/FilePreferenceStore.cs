namespace Olympiad.Engine;

/// <summary>
/// Preferences in one JSON file. A save writes a temp file beside it, flushes it to the disk and renames it over
/// the old one, so a crash or kill at any moment leaves the old file or the new one, never a mix. A file that
/// cannot be read is moved aside and reported, never overwritten.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    /// <summary>Far more than the game ever writes: a bigger file is not preferences, and is not read into memory.</summary>
    public const int MaxFileBytes = 256 * 1024;

    private readonly Action<PreferenceStoreReport> _report;
    private readonly Func<string, bool> _isOrdinaryFile;
    private bool _savingRefused;
    private bool _saveFailureReported;

    /// <param name="path">The preference file; its folder is made on the first save.</param>
    /// <param name="report">Told about every problem with the file, for the host to log.</param>
    /// <param name="isOrdinaryFile">
    /// The host's answer to whether a path is a regular file, not a device or a pipe, which reading would never finish
    /// or block on; without one, every path counts as a regular file.
    /// </param>
    public FilePreferenceStore(string path, Action<PreferenceStoreReport> report, Func<string, bool>? isOrdinaryFile = null)
    {
        Path = System.IO.Path.GetFullPath(path);
        _report = report;
        _isOrdinaryFile = isOrdinaryFile ?? (_ => true);
    }

    public string Path { get; }

    /// <summary>Where a save is written before it replaces the file; one left by a killed save is never read.</summary>
    public string TempPath => Path + ".tmp";

    public IReadOnlyDictionary<string, PreferenceValue> Load()
    {
        if (!File.Exists(Path))
        {
            return new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        }
        if (!_isOrdinaryFile(Path))
        {
            // Neither read nor moved aside nor written over: it is not ours.
            _savingRefused = true;
            _report(new PreferenceStoreReport(PreferenceStoreProblem.Unreadable, Path, null, "not a regular file"));
            return new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        }
        byte[] bytes;
        try
        {
            if (ReadAtMost(Path, MaxFileBytes) is not { } read)
            {
                SetAside($"larger than {MaxFileBytes / 1024} KB");
                return new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
            }
            bytes = read;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            SetAside(error.Message);
            return new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        }
        var values = PreferenceFileFormat.Read(bytes, out string? problem);
        if (problem is not null)
        {
            SetAside(problem);
        }
        return values;
    }

    public bool Save(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        if (_savingRefused)
        {
            ReportSaveFailure("the unreadable file is still in the way");
            return false;
        }
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                PreferenceFileFormat.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            File.Move(TempPath, Path, overwrite: true);
            _saveFailureReported = false;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TryDelete(TempPath);
            ReportSaveFailure(error.Message);
            return false;
        }
    }

    // A failed save is tried again at every save point; the player hears of it once, and again only after one worked.
    private void ReportSaveFailure(string detail)
    {
        if (_saveFailureReported)
        {
            return;
        }
        _saveFailureReported = true;
        _report(new PreferenceStoreReport(PreferenceStoreProblem.SaveFailed, Path, null, detail));
    }

    /// <summary>The file's bytes, or null when it holds more than <paramref name="limit"/>.</summary>
    private static byte[]? ReadAtMost(string path, int limit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = stream.Read(chunk)) > 0)
        {
            if (buffer.Length + read > limit)
            {
                return null;
            }
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    private void SetAside(string problem)
    {
        string aside = FreeSetAsidePath();
        try
        {
            File.Move(Path, aside, overwrite: false);
            _report(new PreferenceStoreReport(PreferenceStoreProblem.Corrupt, Path, aside, problem));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _savingRefused = true;
            _report(new PreferenceStoreReport(PreferenceStoreProblem.Unreadable, Path, null, $"{problem}; {error.Message}"));
        }
    }

    private string FreeSetAsidePath()
    {
        for (int n = 1; ; n++)
        {
            string candidate = $"{Path}.corrupt-{n}";
            if (!File.Exists(candidate))
            {
                return candidate;
            }
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next save truncates it anyway, and loading never reads it.
        }
    }
}
