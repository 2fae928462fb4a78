using Raylib_cs;

namespace Olympiad.Desktop.Text;

/// <summary>A font file's bytes as raylib read them, for baking its glyphs and for the font cache's key.</summary>
internal sealed unsafe class FontFileBytes : IDisposable
{
    private byte* _data;

    private FontFileBytes(string path, byte* data, int length)
    {
        Path = path;
        _data = data;
        Length = length;
    }

    public string Path { get; }

    public int Length { get; }

    public byte* Pointer => _data;

    public ReadOnlySpan<byte> Bytes => new(_data, Length);

    /// <summary>The file's bytes, or null when it cannot be read or is empty.</summary>
    public static FontFileBytes? Read(string path)
    {
        int length = 0;
        byte* data = Raylib.LoadFileData(path, ref length);
        if (data is null)
        {
            return null;
        }
        if (length <= 0)
        {
            Raylib.UnloadFileData(data);
            return null;
        }
        return new FontFileBytes(path, data, length);
    }

    public void Dispose()
    {
        if (_data is not null)
        {
            Raylib.UnloadFileData(_data);
            _data = null;
        }
    }
}
