namespace Olympiad.Desktop.Rendering;

/// <summary>A face's atlas as drawn: the texture holding it, the texture's size, and how its texels are read.</summary>
internal readonly record struct FontPlacement(uint Texture, float Width, float Height, TexelChannel Channel);
