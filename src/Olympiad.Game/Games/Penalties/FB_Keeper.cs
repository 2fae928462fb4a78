using Olympiad.Engine;

namespace Olympiad.Game.Games.Penalties;

/// <summary>
/// The goalkeeper's steps across the goal line: given a position 0..3 it dives there with an eased glide, leaning
/// into the move, so its collider is always where the player sees it.
/// </summary>
public sealed class FB_Keeper : Behaviour
{
    /// <summary>The four positions across the goal, left to right in the goal's own frame.</summary>
    public float[] positionsX = [-210, -70, 70, 210];

    /// <summary>Seconds a step takes.</summary>
    public float stepTime = 0.28f;

    /// <summary>Degrees the keeper leans while it moves.</summary>
    public float leanDegrees = 14f;

    public int move;

    private float _from;
    private float _elapsed = float.PositiveInfinity;

    public void SetMove(int value)
    {
        move = Math.Clamp(value, 0, positionsX.Length - 1);
        _from = transform.localPosition.x;
        _elapsed = 0;
    }

    protected override void Update()
    {
        if (_elapsed >= stepTime)
        {
            return;
        }
        _elapsed += Time.deltaTime;
        float t = Mathf.Clamp01(_elapsed / stepTime);
        float eased = t * t * (3 - 2 * t);
        float target = positionsX[move];
        var position = transform.localPosition;
        transform.localPosition = new Vector3(Mathf.Lerp(_from, target, eased), position.y, position.z);
        float lean = MathF.Sin(t * MathF.PI) * leanDegrees * MathF.Sign(_from - target);
        transform.localEulerAngles = new Vector3(0, 0, lean);
    }
}
