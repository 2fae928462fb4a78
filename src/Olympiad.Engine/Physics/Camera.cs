namespace Olympiad.Engine;

/// <summary>
/// The orthographic view that ties the physics world to the canvas. World units are metres: one metre is the
/// reference canvas height over twice the orthographic size (192 canvas units at the default size of 5), and the
/// world origin sits at the canvas centre. "Screen" points are canvas units with y up.
/// </summary>
public sealed class Camera
{
    // The camera looks at the z = 0 plane from z = -10, so a screen point's z is its depth from the camera.
    private const float CameraZ = -10f;

    private readonly Runtime _runtime;
    private float _orthographicSize = 5f;

    internal Camera(Runtime runtime) => _runtime = runtime;

    /// <summary>The current game's camera.</summary>
    public static Camera main => Runtime.Current.Physics.camera;

    public bool orthographic => true;

    /// <summary>Half the reference canvas height, in world units.</summary>
    public float orthographicSize
    {
        get => _orthographicSize;
        set
        {
            if (!(value > 0))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The orthographic size must be positive.");
            }
            _orthographicSize = value;
        }
    }

    /// <summary>Canvas units in one world unit.</summary>
    public float canvasUnitsPerWorldUnit => ScreenState.ReferenceHeight / (2f * _orthographicSize);

    /// <summary>Canvas width over height.</summary>
    public float aspect
    {
        get
        {
            var canvas = _runtime.Screen.canvasRect;
            return canvas.width / canvas.height;
        }
    }

    public Vector3 ScreenToWorldPoint(Vector3 canvasPoint)
    {
        var world = CanvasToWorld(canvasPoint);
        return new Vector3(world.x, world.y, CameraZ + canvasPoint.z);
    }

    public Vector3 WorldToScreenPoint(Vector3 worldPoint)
    {
        var canvas = WorldToCanvas(worldPoint);
        return new Vector3(canvas.x, canvas.y, worldPoint.z - CameraZ);
    }

    internal Vector2 CanvasToWorld(Vector2 canvasPoint) => (canvasPoint - _runtime.Screen.canvasRect.center) / canvasUnitsPerWorldUnit;

    internal Vector2 WorldToCanvas(Vector2 worldPoint) => worldPoint * canvasUnitsPerWorldUnit + _runtime.Screen.canvasRect.center;
}
