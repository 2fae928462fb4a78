namespace Olympiad.Game.Services;

/// <summary>
/// The activated configuration kept for the next run, written whole through a temporary file and a rename so a crash
/// mid-write leaves the old values. A damaged file is reported and ignored: the run starts from the defaults, and the
/// next activation writes over it.
/// </summary>
public sealed class ActiveValuesFile(string path, Action<string> warn)
{
    public string Path { get; } = path;

    /// <summary>Set when <see cref="Load"/> found the file damaged, until a save replaces it.</summary>
    public bool Damaged { get; private set; }

    public Dictionary<string, string> Load()
    {
        try
        {
            if (!File.Exists(Path))
            {
                return [];
            }
            if (new FileInfo(Path).Length <= RemoteConfigJson.MaxBytes && RemoteConfigJson.TryRead(File.ReadAllBytes(Path), out var values, out _))
            {
                return values;
            }
            Damaged = true;
            warn($"The remote configuration kept in '{Path}' is damaged; this run starts from the defaults.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            warn($"The remote configuration kept in '{Path}' could not be read: {failure.Message}");
        }
        return [];
    }

    public void Save(IReadOnlyDictionary<string, string> values)
    {
        string temporary = Path + ".tmp";
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(RemoteConfigJson.Write(values));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, Path, overwrite: true);
            Damaged = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            warn($"The remote configuration could not be kept in '{Path}': {failure.Message}");
        }
    }
}
