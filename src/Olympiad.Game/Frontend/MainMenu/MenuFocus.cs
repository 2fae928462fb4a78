using Olympiad.Engine;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>
/// Marks the control the keys have selected with a glowing frame over everything, and hands the keys the main choice
/// of each screen or popup as it opens. Until the player first uses the keys nothing is marked, so the mouse sees no
/// frame; after that the selection moves along with the screens.
/// </summary>
public sealed class MenuFocus : Behaviour
{
    private const float Margin = 16;

    public KeyNavigation? m_navigation;
    public RectTransform? m_frame;
    public Image? m_frameImage;

    /// <summary>The frame when the control is round (its width and height match).</summary>
    public Sprite? m_roundFrame;
    public Sprite? m_wideFrame;

    public void Offer(Selectable? choice)
    {
        if (m_navigation is not null)
        {
            m_navigation.firstSelected = choice;
        }
        if (choice is not null && EventSystem.current.currentSelectedGameObject is not null)
        {
            choice.Select();
        }
    }

    protected override void LateUpdate()
    {
        if (m_frame is null || m_frameImage is null)
        {
            return;
        }
        var selected = EventSystem.current.currentSelectedGameObject?.GetComponent<Selectable>();
        bool shown = selected is not null && IsShown(selected);
        m_frame.gameObject.SetActive(shown);
        if (shown)
        {
            Frame(selected!.transform.worldBounds);
        }
    }

    private void Frame(Rect target)
    {
        bool round = MathF.Abs(target.width - target.height) < 2;
        m_frameImage!.sprite = round ? m_roundFrame : m_wideFrame;
        m_frameImage.type = round ? Image.Type.Simple : Image.Type.Sliced;
        var local = (Vector2)m_frame!.parent!.InverseTransformPoint(target.center);
        m_frame.localPosition = new Vector3(local.x, local.y, 0);
        m_frame.sizeDelta = new Vector2(target.width + 2 * Margin, target.height + 2 * Margin);
        float pulse = 0.75f + 0.25f * MathF.Sin(Time.unscaledTime * 6);
        m_frameImage.color = m_frameImage.color.WithAlpha(pulse);
    }

    /// <summary>Shown, able to react, and not covered: a touch at its centre would reach it.</summary>
    private static bool IsShown(Selectable control)
    {
        if (!control.isActiveAndEnabled || !control.IsInteractable())
        {
            return false;
        }
        var hit = EventSystem.current.Raycast(control.transform.worldBounds.center);
        return hit is not null && hit.transform.IsChildOf(control.transform);
    }
}
