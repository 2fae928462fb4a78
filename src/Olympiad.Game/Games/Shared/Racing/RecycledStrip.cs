using Olympiad.Engine;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>
/// A track made of a few parts side by side in a lane, scrolled leftwards: a part that leaves the lane on the left
/// is moved to the right end, so a short strip makes an endless track. Part positions are local x of their centres,
/// measured from the lane's centre.
/// </summary>
public sealed class RecycledStrip : Component
{
    /// <summary>The lane's rectangle; the strip's own when not set.</summary>
    public RectTransform? m_RT;

    /// <summary>The parts, in order from left to right at the start.</summary>
    public RectTransform?[] m_trackParts = [];

    /// <summary>The track picture, whose proportions every part keeps; taken from the first part's image when not set.</summary>
    public Sprite? m_trackSp;

    public float m_spriteWidth;
    public float m_trackWidth;
    public int m_mostLeftTrackPartIndex;

    private RectTransform Lane => m_RT ??= transform;

    /// <summary>
    /// Sizes every part to the lane's height at the track picture's proportions and lines them up to the right of
    /// the first, whose centre goes at <paramref name="firstPartAnchor"/> of the lane's width, moved by
    /// <paramref name="partOffset"/> part widths. False (and nothing laid out) without a first part or a picture.
    /// </summary>
    public bool SetSizes(float firstPartAnchor, float partOffset = 0)
    {
        var first = m_trackParts.Length > 0 ? m_trackParts[0] : null;
        m_trackSp ??= first?.gameObject.GetComponent<Image>()?.sprite;
        if (first is null || m_trackSp is null)
        {
            return false;
        }
        var lane = Lane.rect;
        m_trackWidth = lane.width;
        m_spriteWidth = lane.height * m_trackSp.aspect;
        float firstX = firstPartAnchor * m_trackWidth - m_trackWidth / 2 + partOffset * m_spriteWidth;
        for (int k = 0; k < m_trackParts.Length; k++)
        {
            if (m_trackParts[k] is { } part)
            {
                part.sizeDelta = new Vector2(m_spriteWidth, lane.height);
                part.localPosition = new Vector3(firstX + k * m_spriteWidth, 0, 0);
            }
        }
        m_mostLeftTrackPartIndex = 0;
        return true;
    }

    /// <summary>
    /// Moves every part left by <paramref name="distance"/>, then recycles the leftmost part if it has left the lane.
    /// Returns the recycled part, or null; at most one part is recycled per call.
    /// </summary>
    public RectTransform? Move(float distance)
    {
        foreach (var part in m_trackParts)
        {
            if (part is not null)
            {
                part.localPosition -= new Vector3(distance, 0, 0);
            }
        }
        return CheckLeftPartOutOfScreen();
    }

    /// <summary>The leftmost part, recycled to the right end when it is wholly past the lane's left edge.</summary>
    public RectTransform? CheckLeftPartOutOfScreen()
    {
        var leftmost = m_trackParts.Length > 0 ? m_trackParts[m_mostLeftTrackPartIndex] : null;
        if (leftmost is null || leftmost.localPosition.x >= -m_trackWidth / 2 - m_spriteWidth / 2)
        {
            return null;
        }
        MoveLeftPartToEnd();
        return leftmost;
    }

    /// <summary>Puts the leftmost part one part width to the right of the rightmost and passes the leftmost role on.</summary>
    public void MoveLeftPartToEnd()
    {
        var leftmost = m_trackParts[m_mostLeftTrackPartIndex];
        var rightmost = m_trackParts[GetPrevPartIndex(m_mostLeftTrackPartIndex)];
        if (leftmost is not null && rightmost is not null)
        {
            leftmost.localPosition = new Vector3(rightmost.localPosition.x + m_spriteWidth, leftmost.localPosition.y, 0);
        }
        m_mostLeftTrackPartIndex = GetNextPartIndex(m_mostLeftTrackPartIndex);
    }

    /// <summary>The part before in cyclic order (from the first, the last).</summary>
    public int GetPrevPartIndex(int index) => index == 0 ? m_trackParts.Length - 1 : index - 1;

    /// <summary>The part after in cyclic order (from the last, the first).</summary>
    public int GetNextPartIndex(int index) => index == m_trackParts.Length - 1 ? 0 : index + 1;
}
