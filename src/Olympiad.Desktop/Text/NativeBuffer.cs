using System.Runtime.InteropServices;

namespace Olympiad.Desktop.Text;

/// <summary>
/// Bytes outside the managed heap, zeroed, freed on dispose. A font page is megabytes that live a moment until the
/// texture is made: on the managed heap they would stay in the large-object heap long after.
/// </summary>
internal sealed unsafe class NativeBuffer : IDisposable
{
    private byte* _bytes;

    public NativeBuffer(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        _bytes = (byte*)NativeMemory.AllocZeroed((nuint)Math.Max(1, length));
    }

    public int Length { get; }

    public Span<byte> Span => _bytes is null ? throw new ObjectDisposedException(nameof(NativeBuffer)) : new(_bytes, Length);

    public byte* Pointer => _bytes;

    public void Dispose()
    {
        NativeMemory.Free(_bytes);
        _bytes = null;
    }
}
