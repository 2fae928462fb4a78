namespace Olympiad.Engine;

/// <summary>Fades a subtree and decides whether it takes touches.</summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;

    public float alpha
    {
        get => _alpha;
        set => _alpha = Mathf.Clamp01(value);
    }

    /// <summary>When false, controls inside do not react (they still block touches if <see cref="blocksRaycasts"/>).</summary>
    public bool interactable { get; set; } = true;

    /// <summary>When false, touches pass through everything inside.</summary>
    public bool blocksRaycasts { get; set; } = true;

    public bool ignoreParentGroups { get; set; }
}
