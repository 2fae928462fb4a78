using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;

namespace Olympiad.Desktop.Text;

/// <summary>
/// Baked font pages kept in the user's cache folder, so a start after the first loads the page instead of rasterising
/// both faces again. A file is named by the hash of everything the bake depends on (the font files' bytes, the
/// characters, the size, raylib's version) and carries the hash of its own contents: a file that is short, damaged or
/// made by another version reads as missing and is baked again and rewritten. A folder that cannot be written costs
/// only the time: the page is baked at every start. The hashes guard against accidents, not attacks (a 128-bit XXH3,
/// fast, and no cryptography library loaded for it).
/// </summary>
internal sealed class FontPageCache
{
    public const string FilePrefix = "fonts-";
    public const string FileExtension = ".page";

    private const int FormatVersion = 2;
    private const int HashBytes = 16;
    private const int GlyphBytes = 4 + 1 + 7 * 4;
    private const int LargestSide = 16384;
    private static readonly byte[] Magic = "OLYFONTP"u8.ToArray();
    private static readonly int HeaderBytes = Magic.Length + 4 + HashBytes + 8 + HashBytes;

    private readonly string _folder;
    private readonly Action<string> _note;

    /// <param name="note">Told, for the log, why a cached page was not used or could not be kept.</param>
    public FontPageCache(string folder, Action<string> note)
    {
        _folder = folder;
        _note = note;
    }

    /// <summary>What a bake of these inputs depends on, as the name of its file.</summary>
    public static byte[] Key(ReadOnlySpan<byte> regularFile, ReadOnlySpan<byte> boldFile, bool hasBold, IReadOnlyList<int> codepoints, int pixelSize)
    {
        var hash = new XxHash128();
        hash.Append(Encoding.UTF8.GetBytes($"olympiad font page {FormatVersion}; raylib-cs {typeof(Raylib_cs.Raylib).Assembly.GetName().Version}; {pixelSize} px; padding {FontBaker.GlyphPadding}; "));
        Span<byte> number = stackalloc byte[8];
        foreach (int codepoint in codepoints)
        {
            BinaryPrimitives.WriteInt32LittleEndian(number, codepoint);
            hash.Append(number[..4]);
        }
        AppendFile(hash, regularFile, number);
        if (hasBold)
        {
            AppendFile(hash, boldFile, number);
        }
        return hash.GetCurrentHash();
    }

    public string PathFor(ReadOnlySpan<byte> key) => Path.Combine(_folder, FilePrefix + Convert.ToHexStringLower(key) + FileExtension);

    /// <summary>The page stored under the key, or null when there is none or it cannot be trusted.</summary>
    public FontPageImage? TryRead(ReadOnlySpan<byte> key)
    {
        string path = PathFor(key);
        NativeBuffer? buffer = null;
        try
        {
            using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            long length = RandomAccess.GetLength(file);
            if (length < HeaderBytes || length > int.MaxValue)
            {
                return Rejected(path, "its size is wrong");
            }
            buffer = new NativeBuffer((int)length);
            if (RandomAccess.Read(file, buffer.Span, 0) != length)
            {
                return Rejected(path, "it is shorter than it said", buffer);
            }
            var page = Parse(buffer, key, out string? problem);
            if (page is null)
            {
                return Rejected(path, problem!, buffer);
            }
            return page;
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            buffer?.Dispose();
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return Rejected(path, failure.Message, buffer);
        }
    }

    /// <summary>Keeps the page under the key, written whole or not at all; pages of other keys go, as nothing asks for them any more.</summary>
    public void Write(ReadOnlySpan<byte> key, FontPageImage page)
    {
        string path = PathFor(key);
        string temporary = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            Directory.CreateDirectory(_folder);
            byte[] glyphs = GlyphSection(page);
            var hash = new XxHash128();
            hash.Append(glyphs);
            hash.Append(page.Texels);
            byte[] header = new byte[HeaderBytes];
            Magic.CopyTo(header, 0);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(Magic.Length), FormatVersion);
            key.CopyTo(header.AsSpan(Magic.Length + 4));
            BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(Magic.Length + 4 + HashBytes), glyphs.Length + (long)page.Texels.Length);
            hash.GetCurrentHash().CopyTo(header.AsSpan(Magic.Length + 4 + HashBytes + 8));
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(header);
                file.Write(glyphs);
                file.Write(page.Texels);
            }
            File.Move(temporary, path, overwrite: true);
            RemoveOthers(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            _note($"The font cache '{path}' could not be written ({failure.Message}): the fonts are baked at every start.");
        }
    }

    private static void AppendFile(XxHash128 hash, ReadOnlySpan<byte> file, Span<byte> number)
    {
        BinaryPrimitives.WriteInt64LittleEndian(number, file.Length);
        hash.Append(number);
        hash.Append(file);
    }

    private static byte[] GlyphSection(FontPageImage page)
    {
        var section = new byte[4 * 4 + 4 + page.Regular.Glyphs.Count * GlyphBytes + 4 + (page.HasBold ? page.Bold.Glyphs.Count * GlyphBytes : 0)];
        var span = section.AsSpan();
        WriteInt(ref span, page.Width);
        WriteInt(ref span, page.Height);
        WriteInt(ref span, (int)page.Regular.BaseSize);
        WriteInt(ref span, (int)page.Regular.Padding);
        WriteGlyphs(ref span, page.Regular.Glyphs);
        // No glyphs for the bold face: it is the regular one.
        WriteGlyphs(ref span, page.HasBold ? page.Bold.Glyphs : []);
        return section;
    }

    private static void WriteGlyphs(ref Span<byte> span, IReadOnlyList<FaceGlyph> glyphs)
    {
        WriteInt(ref span, glyphs.Count);
        foreach (var glyph in glyphs)
        {
            WriteInt(ref span, glyph.Codepoint);
            span[0] = glyph.Drawn ? (byte)1 : (byte)0;
            span = span[1..];
            var m = glyph.Metrics;
            foreach (float value in (ReadOnlySpan<float>)[m.OffsetX, m.OffsetY, m.Advance, m.AtlasX, m.AtlasY, m.Width, m.Height])
            {
                BinaryPrimitives.WriteSingleLittleEndian(span, value);
                span = span[4..];
            }
        }
    }

    private static void WriteInt(ref Span<byte> span, int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(span, value);
        span = span[4..];
    }

    /// <summary>The page in the buffer, which it then owns, or null with the reason it cannot be used.</summary>
    private static FontPageImage? Parse(NativeBuffer buffer, ReadOnlySpan<byte> key, out string? problem)
    {
        ReadOnlySpan<byte> all = buffer.Span;
        problem = null;
        if (!all[..Magic.Length].SequenceEqual(Magic) || BinaryPrimitives.ReadInt32LittleEndian(all[Magic.Length..]) != FormatVersion)
        {
            problem = "it was written by another version";
            return null;
        }
        if (!all.Slice(Magic.Length + 4, HashBytes).SequenceEqual(key))
        {
            problem = "it belongs to other fonts";
            return null;
        }
        long bodyLength = BinaryPrimitives.ReadInt64LittleEndian(all[(Magic.Length + 4 + HashBytes)..]);
        var body = all[HeaderBytes..];
        if (bodyLength != body.Length)
        {
            problem = "its size is wrong";
            return null;
        }
        Span<byte> actual = stackalloc byte[HashBytes];
        XxHash128.Hash(body, actual);
        if (!actual.SequenceEqual(all.Slice(Magic.Length + 4 + HashBytes + 8, HashBytes)))
        {
            problem = "its contents are damaged";
            return null;
        }
        var reader = new SectionReader(body);
        int width = reader.Int(), height = reader.Int(), baseSize = reader.Int(), padding = reader.Int();
        var regular = reader.Glyphs(width, height);
        var bold = reader.Glyphs(width, height);
        if (reader.Failed || width is <= 0 or > LargestSide || height is <= 0 or > LargestSide || baseSize <= 0 || padding < 0
            || regular is null || regular.Length == 0 || bold is null || reader.Position + FontPageImage.ChainBytes(width, height) != body.Length)
        {
            problem = "its contents make no sense";
            return null;
        }
        var regularFont = new GameFont(regular, baseSize, padding);
        var boldFont = bold.Length == 0 ? regularFont : new GameFont(bold, baseSize, padding);
        return new FontPageImage(width, height, regularFont, boldFont, buffer, HeaderBytes + reader.Position);
    }

    private FontPageImage? Rejected(string path, string reason, NativeBuffer? buffer = null)
    {
        buffer?.Dispose();
        _note($"The font cache '{path}' was not used ({reason}): the fonts are baked again.");
        return null;
    }

    private void RemoveOthers(string kept)
    {
        foreach (string other in Directory.EnumerateFiles(_folder, FilePrefix + "*"))
        {
            if (!string.Equals(other, kept, StringComparison.Ordinal) && !other.EndsWith(".tmp", StringComparison.Ordinal))
            {
                TryDelete(other);
            }
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Left behind; the next write tries again.
        }
    }

    /// <summary>Reads the glyph section, noting instead of throwing when it runs out.</summary>
    private ref struct SectionReader(ReadOnlySpan<byte> body)
    {
        private readonly ReadOnlySpan<byte> _body = body;

        public int Position { get; private set; }

        public bool Failed { get; private set; }

        public int Int()
        {
            if (Failed || Position + 4 > _body.Length)
            {
                Failed = true;
                return 0;
            }
            int value = BinaryPrimitives.ReadInt32LittleEndian(_body[Position..]);
            Position += 4;
            return value;
        }

        /// <summary>A face's glyphs, or null when they do not fit the page or the file.</summary>
        public FaceGlyph[]? Glyphs(int width, int height)
        {
            int count = Int();
            if (Failed || count < 0 || (long)count * GlyphBytes > _body.Length - Position)
            {
                Failed = true;
                return null;
            }
            var glyphs = new FaceGlyph[count];
            for (int i = 0; i < count; i++)
            {
                var entry = _body.Slice(Position, GlyphBytes);
                Position += GlyphBytes;
                var metrics = new GlyphMetrics(Float(entry, 0), Float(entry, 1), Float(entry, 2), Float(entry, 3), Float(entry, 4), Float(entry, 5), Float(entry, 6));
                if (!Fits(metrics, width, height))
                {
                    Failed = true;
                    return null;
                }
                glyphs[i] = new FaceGlyph(BinaryPrimitives.ReadInt32LittleEndian(entry), entry[4] != 0, metrics);
            }
            return glyphs;
        }

        /// <summary>The glyph entry's float at <paramref name="index"/>, after its code point and drawn flag.</summary>
        private static float Float(ReadOnlySpan<byte> entry, int index) => BinaryPrimitives.ReadSingleLittleEndian(entry[(5 + 4 * index)..]);

        private static bool Fits(GlyphMetrics m, int width, int height) =>
            float.IsFinite(m.OffsetX) && float.IsFinite(m.OffsetY) && float.IsFinite(m.Advance)
            && m.AtlasX >= 0 && m.AtlasY >= 0 && m.Width >= 0 && m.Height >= 0 && m.AtlasX + m.Width <= width && m.AtlasY + m.Height <= height;
    }
}
