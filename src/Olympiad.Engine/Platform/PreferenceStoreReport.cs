namespace Olympiad.Engine;

public enum PreferenceStoreProblem
{
    /// <summary>The file was not valid preferences; it was moved aside and what could be read was kept.</summary>
    Corrupt,

    /// <summary>The file could not be read or moved aside; saving is refused so it is not overwritten.</summary>
    Unreadable,

    /// <summary>A save did not reach the disk; the previous file is unchanged.</summary>
    SaveFailed,
}

/// <summary>Something the host should log about the preference file.</summary>
public sealed record PreferenceStoreReport(PreferenceStoreProblem Problem, string Path, string? SetAsidePath, string Detail)
{
    public override string ToString() => Problem switch
    {
        PreferenceStoreProblem.Corrupt => $"Preferences '{Path}' were unreadable ({Detail}); the file was kept as '{SetAsidePath}'.",
        PreferenceStoreProblem.Unreadable => $"Preferences '{Path}' could not be read or set aside ({Detail}); they will not be saved this run.",
        _ => $"Preferences could not be saved to '{Path}' ({Detail}).",
    };
}
