namespace Olympiad.Engine;

/// <summary>How the content moves: dragged, gliding, springing back, moved by keys, kept in range.</summary>
public sealed partial class ScrollRect
{
    private Vector2 _previousPosition;

    protected internal override void Update()
    {
        float keys = (runtime.Input.AnyKey(scrollUpKeys) ? 1f : 0f) - (runtime.Input.AnyKey(scrollDownKeys) ? 1f : 0f);
        if (keys == 0 || _dragging)
        {
            return;
        }
        StopMovement();
        float step = keys * keyScrollSpeed * runtime.Time.unscaledDeltaTime;
        MoveClamped(vertical ? new Vector2(0, -step) : new Vector2(-step, 0));
    }

    protected internal override void LateUpdate()
    {
        if (content is null)
        {
            return;
        }
        float dt = runtime.Time.unscaledDeltaTime;
        if (!_dragging)
        {
            Settle(dt);
        }
        else if (inertia && dt > 0)
        {
            var frameVelocity = (content.anchoredPosition - _previousPosition) / dt;
            velocity = Vector2.Lerp(velocity, frameVelocity, dt * 10);
        }
        _previousPosition = content.anchoredPosition;
    }

    /// <summary>Glides on after a drag, and brings the content back in range (it may have shrunk, or the view grown).</summary>
    private void Settle(float dt)
    {
        var speed = velocity;
        if (movementType == MovementType.Clamped)
        {
            var glide = new Vector2(AxisMove(0, ref speed.x, dt), AxisMove(0, ref speed.y, dt));
            var applied = MoveClamped(glide);
            velocity = new Vector2(applied.x != glide.x ? 0 : speed.x, applied.y != glide.y ? 0 : speed.y);
            return;
        }
        var offset = ScrollBounds.Measure(viewRect, content!).ClampOffset(Vector2.zero, horizontal, vertical);
        var move = new Vector2(AxisMove(offset.x, ref speed.x, dt), AxisMove(offset.y, ref speed.y, dt));
        velocity = speed;
        MoveBy(move);
    }

    /// <summary>One axis of a frame's move: springs back while out of range by <paramref name="offset"/>, else glides.</summary>
    private float AxisMove(float offset, ref float speed, float dt)
    {
        if (MathF.Abs(offset) >= 0.01f)
        {
            return Mathf.SmoothDamp(0, offset, ref speed, elasticity, dt);
        }
        if (offset != 0 || !inertia)
        {
            speed = 0;
            return offset;
        }
        speed *= MathF.Pow(decelerationRate, dt);
        if (MathF.Abs(speed) < 1)
        {
            speed = 0;
        }
        return speed * dt;
    }

    /// <summary>A drag past an end is held back: stretched by less the further it goes, or stopped when clamped.</summary>
    private void MoveDragged(Vector2 delta)
    {
        delta = Axes(delta);
        var bounds = ScrollBounds.Measure(viewRect, content!);
        var offset = bounds.ClampOffset(delta, horizontal, vertical);
        if (movementType == MovementType.Elastic)
        {
            offset -= new Vector2(Stretch(offset.x, bounds.View.width), Stretch(offset.y, bounds.View.height));
        }
        MoveBy(delta + offset);
    }

    /// <summary>The share of an overshoot that shows: near all of a small one, never more than the view.</summary>
    private static float Stretch(float overshoot, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(overshoot) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overshoot);

    private Vector2 ToContentSpace(Vector2 canvasPoint) =>
        content?.parent is { } space ? space.InverseTransformPoint(canvasPoint) : canvasPoint;

    private Vector2 Axes(Vector2 delta) => new(horizontal ? delta.x : 0, vertical ? delta.y : 0);

    /// <summary>Moves the content by <paramref name="delta"/> along the enabled axes, kept covering the view; returns the move made.</summary>
    private Vector2 MoveClamped(Vector2 delta)
    {
        if (content is null)
        {
            return Vector2.zero;
        }
        delta = Axes(delta);
        delta += ScrollBounds.Measure(viewRect, content).ClampOffset(delta, horizontal, vertical);
        return MoveBy(delta);
    }

    private Vector2 MoveBy(Vector2 delta)
    {
        if (content is null || delta.sqrMagnitude < 1e-8f)
        {
            return Vector2.zero;
        }
        content.anchoredPosition += Axes(delta);
        onValueChanged.Invoke(normalizedPosition);
        return delta;
    }

    private void SetNormalized(bool alongY, float value)
    {
        if (content is null)
        {
            return;
        }
        float move = ScrollBounds.Measure(viewRect, content).MoveForNormalized(alongY, Mathf.Clamp01(value));
        MoveClamped(alongY ? new Vector2(0, move) : new Vector2(move, 0));
    }
}
