using Olympiad.Engine;

namespace Olympiad.Game.Shell;

/// <summary>
/// The rating window: sized from the screen when the scene starts, closed through its hide animation. The show
/// animation ends with <see cref="EnablePopup"/>, the hide animation with <see cref="ClosePopup"/>.
/// </summary>
public sealed class PopupWindowSize : Behaviour
{
    public RectTransform? popupRT;
    public RectTransform? totalRT;
    public Image? popupImage;
    public Animator? animator;
    public float widthOccupation = 0.7f;
    public float maxWidth = 800f;

    /// <summary>Height over width of the window's picture, taken from its sprite.</summary>
    public float aspectRatio = 1f;
    public bool m_isEnabled;

    protected override void Start()
    {
        var sprite = popupImage?.sprite;
        if (sprite is null || popupRT is null || totalRT is null)
        {
            return;
        }
        aspectRatio = sprite.height / (float)sprite.width;
        float width = Mathf.Min(Mathf.Max(0f, totalRT.rect.width * widthOccupation), maxWidth);
        popupRT.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, width);
        popupRT.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, width * aspectRatio);
    }

    public void PressPopupCloseButton()
    {
        m_isEnabled = false;
        animator?.SetTrigger("Hide");
    }

    public void EnablePopup() => m_isEnabled = true;

    public void ClosePopup() => GameManager.Instance?.CloseRateWindow();
}
