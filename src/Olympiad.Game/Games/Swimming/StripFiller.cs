using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.Swimming;

/// <summary>
/// Fills a strip's rectangle with fresh parts made from a template: as many parts of the picture's proportions at
/// the rectangle's height as cover its width, plus one to scroll in.
/// </summary>
public static class StripFiller
{
    /// <summary>The new parts, or none (and nothing changed but the old parts cleared) without a template, picture or height.</summary>
    public static RectTransform[] Fill(RecycledStrip strip, RectTransform area, Template? template, Sprite? partSprite)
    {
        foreach (var old in area.children.ToArray())
        {
            Component.Destroy(old.gameObject);
        }
        float partWidth = area.rect.height * (partSprite?.aspect ?? 0);
        if (template is null || partSprite is null || partWidth <= 0)
        {
            return [];
        }
        int amount = (int)MathF.Ceiling(area.rect.width / partWidth) + 1;
        var parts = new RectTransform[amount];
        for (int k = 0; k < amount; k++)
        {
            parts[k] = template.Instantiate(area).transform;
        }
        strip.m_RT = area;
        strip.m_trackParts = parts;
        strip.m_trackSp = partSprite;
        return parts;
    }
}
