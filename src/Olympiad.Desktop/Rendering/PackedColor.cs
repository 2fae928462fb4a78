using System.Runtime.InteropServices;
using EngineColor = Olympiad.Engine.Color;

namespace Olympiad.Desktop.Rendering;

/// <summary>A colour as the graphics card takes it per vertex: four bytes, each component rounded and clamped.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static PackedColor From(EngineColor color) => new(Byte(color.r), Byte(color.g), Byte(color.b), Byte(color.a));

    private static byte Byte(float component) => (byte)Math.Clamp(MathF.Round(component * 255f), 0f, 255f);
}

/// <summary>Packs colours, reusing the last result while the colour repeats, as it does across a sprite or a text run.</summary>
internal struct ColorPacker
{
    private EngineColor _last;
    private PackedColor _packed;
    private bool _any;

    public PackedColor Pack(EngineColor color)
    {
        // Exact comparison: the engine's own equality is approximate and could hand back a neighbouring byte value.
        if (!_any || color.r != _last.r || color.g != _last.g || color.b != _last.b || color.a != _last.a)
        {
            _last = color;
            _packed = PackedColor.From(color);
            _any = true;
        }
        return _packed;
    }
}
