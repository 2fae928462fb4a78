using System.Runtime.CompilerServices;

namespace Olympiad.Desktop.Tests.Support;

/// <summary>Folders of the repository the tests were built from.</summary>
public static class RepositoryFolders
{
    public static string Root { get; } = FindRoot();

    /// <summary>Where desktop tests keep the screenshots they took, for a person to look at.</summary>
    public static string Screenshots
    {
        get
        {
            string folder = Path.Combine(Root, "TestResults", "screenshots");
            Directory.CreateDirectory(folder);
            return folder;
        }
    }

    private static string FindRoot([CallerFilePath] string thisFile = "")
    {
        foreach (string start in new[] { AppContext.BaseDirectory, Path.GetDirectoryName(thisFile) ?? "" })
        {
            for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Olympiad.sln")))
                {
                    return folder.FullName;
                }
            }
        }
        throw new InvalidOperationException("The tests are not inside the Olympiad repository.");
    }
}
