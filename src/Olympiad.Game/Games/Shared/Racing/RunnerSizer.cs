using Olympiad.Engine;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>Keeps a runner's rectangle square: its width follows the height its anchors give it in the lane.</summary>
public class RunnerSizer : Behaviour
{
    protected override void Start() => Fit();

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        var rect = transform;
        float height = rect.rect.height;
        float widthFromAnchors = rect.rect.width - rect.sizeDelta.x;
        rect.sizeDelta = new Vector2(height - widthFromAnchors, rect.sizeDelta.y);
    }
}
