using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.UI.Effects;

/// <summary>Each time its window shows, its animator runs quicker when the player asked for reduced motion.</summary>
public sealed class MotionSpeed : Behaviour
{
    protected override void OnEnable()
    {
        if (GetComponent<Animator>() is { } animator)
        {
            animator.speed = EasierPlay.ReducedMotion ? EasierPlay.ReducedMotionAnimationSpeed : 1f;
        }
    }
}
