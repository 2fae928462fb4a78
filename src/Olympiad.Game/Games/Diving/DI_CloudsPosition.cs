/*
 * Shifts the clouds each frame by a share of the scenery's drop, using the limits held by
 * DI_GameManager.
 */
using Olympiad.Engine;

namespace Olympiad.Game.Games.Diving;

/// <summary>The clouds follow the scenery's drop more slowly, so the sky seems far away.</summary>
public sealed class DI_CloudsPosition : Behaviour
{
    public RectTransform? m_sceneRT;

    protected override void Start()
    {
        if (m_sceneRT is null)
        {
            Debug.LogWarning("DI_CloudsPosition (" + gameObject.name + ") -> m_sceneRT reference(s) missing!");
        }
    }

    protected override void Update()
    {
        var manager = DI_GameManager.Instance;
        // A maximum of zero would divide by zero below, so the clouds stay put.
        if (m_sceneRT is null || manager is null || manager.m_sceneMaxPos <= 0)
        {
            return;
        }
        float drop = Mathf.Clamp(m_sceneRT.anchoredPosition.y, 0, manager.m_sceneMaxPos);
        // With maxima of 1000 for the scene and 300 for the clouds, a drop of 500 gives 150.
        transform.localPosition = new Vector3(0, manager.m_cloudsMaxPos * drop / manager.m_sceneMaxPos, 0);
    }
}
