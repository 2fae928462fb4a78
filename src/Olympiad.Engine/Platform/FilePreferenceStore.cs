namespace Olympiad.Engine;

/// <summary>
/// Preferences in one JSON file. A save writes a temp file beside it, flushes it to the disk and renames it over
/// the old one, so a crash or kill at any moment leaves the old file or the new one, never a mix. A file that
/// cannot be read is moved aside and reported, never overwritten.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    private readonly Action<PreferenceStoreReport> _report;
    private bool _savingRefused;

    /// <param name="path">The preference file; its folder is made on the first save.</param>
    /// <param name="report">Told about every problem with the file, for the host to log.</param>
    public FilePreferenceStore(string path, Action<PreferenceStoreReport> report)
    {
        Path = System.IO.Path.GetFullPath(path);
        _report = report;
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
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(Path);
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
            _report(new PreferenceStoreReport(PreferenceStoreProblem.SaveFailed, Path, null, "the unreadable file is still in the way"));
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
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TryDelete(TempPath);
            _report(new PreferenceStoreReport(PreferenceStoreProblem.SaveFailed, Path, null, error.Message));
            return false;
        }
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
