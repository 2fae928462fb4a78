using Olympiad.Engine;

namespace Olympiad.Game.Games.Archery;

/// <summary>Sizes a part of a player's field to the field's height, against the height its layout was made for.</summary>
public static class FieldScale
{
    /// <summary>Scales <paramref name="target"/> uniformly by field height / base height x base scale; nothing when a part is missing.</summary>
    public static void Apply(RectTransform? target, RectTransform? field, float baseFieldHeight, float baseScale)
    {
        if (target is null || field is null || baseFieldHeight <= 0)
        {
            return;
        }
        float scale = field.rect.height / baseFieldHeight * baseScale;
        target.localScale = new Vector3(scale, scale, 1);
    }
}
