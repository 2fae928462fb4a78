using System.Text;
using Olympiad.Engine;
using Olympiad.Game;
using Olympiad.Game.Localisation;
using Olympiad.Game.Model;
using Olympiad.Game.Services;

namespace Olympiad.Reliability.Fuzzing;

/// <summary>
/// Every input the game reads from outside, each with its real examples and what must hold for any bytes: the text
/// table, the preference file, the remote configuration and the promotion picture's header and pixels.
/// </summary>
public static class FuzzTargets
{
    public static IReadOnlyList<FuzzTarget> All(string workFolder) =>
        [TextTable(), Preferences(workFolder), RemoteConfig(), PictureHeaderRead(), PictureDecode()];

    /// <summary>A table either builds or is refused with a FormatException; a built one answers every code.</summary>
    public static FuzzTarget TextTable()
    {
        string table = GameResources.ReadText(GameTextsContainer.ResourceName);
        string[] lines = table.Split('\n');
        return new FuzzTarget("text-table",
            [Encoding.UTF8.GetBytes(table), Encoding.UTF8.GetBytes(string.Join('\n', lines.Take(12))), Encoding.UTF8.GetBytes(string.Join('\n', lines.Take(2)))],
            bytes =>
            {
                Texts texts;
                try
                {
                    texts = new Texts(Encoding.UTF8.GetString(bytes));
                }
                catch (FormatException)
                {
                    return;
                }
                foreach (string code in texts.Codes)
                {
                    foreach (var language in Enum.GetValues<LanguageCode>())
                    {
                        _ = texts.GetText(language, code);
                    }
                }
            })
        {
            // The field pattern looks ahead to the end of the line from every comma, so long lines are slow.
            Deadline = TimeSpan.FromSeconds(10),
        };
    }

    /// <summary>Whatever the file holds, loading gives what could be read, and those values save and load back unchanged.</summary>
    public static FuzzTarget Preferences(string workFolder)
    {
        int next = 0;
        return new FuzzTarget("preferences", [PreferenceSeeds.FromAPlayedRun(workFolder), PreferenceSeeds.Handwritten()], bytes =>
        {
            string folder = Path.Combine(workFolder, "prefs-" + Interlocked.Increment(ref next));
            Directory.CreateDirectory(folder);
            try
            {
                string path = Path.Combine(folder, "prefs.json");
                File.WriteAllBytes(path, bytes);
                var loaded = new FilePreferenceStore(path, _ => { }).Load();
                var again = new FilePreferenceStore(path, _ => { }).Save(loaded)
                    ? new FilePreferenceStore(path, _ => { }).Load()
                    : throw new InvalidOperationException("the values read could not be saved");
                if (!again.OrderBy(pair => pair.Key, StringComparer.Ordinal).SequenceEqual(loaded.OrderBy(pair => pair.Key, StringComparer.Ordinal)))
                {
                    throw new InvalidOperationException("the values read did not come back the same after a save");
                }
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        });
    }

    /// <summary>Any bytes are refused or read; values read write out and read back the same.</summary>
    public static FuzzTarget RemoteConfig() => new("remote-config",
        [
            "{\"parameters\":{\"cross_promo_image_android\":\"https://pictures.example/promo.png\",\"cross_promo_link_android\":\"https://store.example/apps/details?id=com.example.game\"}}"u8.ToArray(),
            RemoteConfigJson.Write(new Dictionary<string, string> { ["cross_promo_image_android"] = "NO_VALUE", ["über"] = "ça \"va\" \\ \u0001" }),
        ],
        bytes =>
        {
            if (!RemoteConfigJson.TryRead(bytes, out var values, out _))
            {
                return;
            }
            if (!RemoteConfigJson.TryRead(RemoteConfigJson.Write(values), out var again, out string problem) || !again.OrderBy(p => p.Key).SequenceEqual(values.OrderBy(p => p.Key)))
            {
                throw new InvalidOperationException("values read did not read back the same: " + problem);
            }
        });

    private static byte[][] PictureSeeds() => [SeedPictures.Png(64, 48), SeedPictures.Png(1, 1), SeedPictures.Png(300, 7), SeedPictures.Jpeg8x8()];

    public static FuzzTarget PictureHeaderRead() => new("picture-header", PictureSeeds(), bytes =>
    {
        if (PictureHeader.TryReadSize(bytes, out int width, out int height) && (width <= 0 || height <= 0))
        {
            throw new InvalidOperationException($"a size of {width} x {height} was given");
        }
    });

    /// <summary>A picture within the download's limits decodes to its header's size or not at all.</summary>
    public static FuzzTarget PictureDecode()
    {
        var limits = new PictureLimits();
        return new FuzzTarget("picture-decode", PictureSeeds(), bytes =>
        {
            if (!PictureHeader.TryReadSize(bytes, out int width, out int height) || width > limits.MaxSide || height > limits.MaxSide)
            {
                return;
            }
            if (PictureDecoder.Decode(new PictureDownload(DownloadOutcome.Ok, bytes, width, height, "")) is { } pixels
                && (pixels.Width != width || pixels.Height != height))
            {
                throw new InvalidOperationException($"decoded {pixels.Width} x {pixels.Height}, not {width} x {height}");
            }
        })
        {
            Deadline = TimeSpan.FromSeconds(10),
        };
    }
}
