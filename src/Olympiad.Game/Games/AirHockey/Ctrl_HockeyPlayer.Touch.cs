using Olympiad.Engine;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>
/// Which fingers steer a striker. The event system reports each finger that goes down on the striker's half; one
/// that went down clear of the centre line keeps the striker until it lifts, wherever it moves.
/// </summary>
public sealed partial class Ctrl_HockeyPlayer
{
    public const float CentreBandHalfHeight = 75f;  // canvas units each side of the centre line where no finger takes hold
    public const float TouchDepth = 10f;

    // Every touch is looked at, even after one has taken the striker, so each lifted finger is forgotten; by index,
    // as an enumerator over the list would be boxed every frame.
    private void FollowFingers()
    {
        for (int i = 0; i < Input.touchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (TouchDentroArea(touch) && !mover)
            {
                posObj = touch.isVirtual && touch.phase != TouchPhase.Began ? KeyTarget(touch) : FingerPoint(touch);
                mover = true;
            }
        }
    }

    private static Vector3 FingerPoint(Touch touch) =>
        Camera.main.ScreenToWorldPoint(new Vector3(touch.position.x, touch.position.y, TouchDepth));

    // A finger moved by keys goes on past the rail when held there; the target follows its moves but stays in reach,
    // so turning back moves the striker at once.
    private Vector3 KeyTarget(Touch touch) => WithinReach((Vector2)posObj + touch.deltaPosition / Camera.main.canvasUnitsPerWorldUnit);

    /// <summary>A finger went down on this striker's half of the screen (the event system found it there).</summary>
    public void OnFingerDown(int fingerId, Vector2 screenPosition)
    {
        if (InsideArea(screenPosition.y) && !lIdsTouchesValidos.Contains(fingerId))
        {
            lIdsTouchesValidos.Add(fingerId);
        }
    }

    /// <summary>
    /// Whether this touch steers the striker: a finger that went down in the area keeps it wherever it moves; a
    /// lifting finger of its own counts one last time if it is still in the area, and is then forgotten.
    /// </summary>
    public bool TouchDentroArea(Touch touch)
    {
        switch (touch.phase)
        {
            case TouchPhase.Began:
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                return lIdsTouchesValidos.Contains(touch.fingerId);
            default:
                return lIdsTouchesValidos.Remove(touch.fingerId) && InsideArea(touch.position.y);
        }
    }

    private bool InsideArea(float screenY)
    {
        float centre = imgCentro?.position.y ?? 0f;
        return numJugador == 1 ? screenY > centre + CentreBandHalfHeight : screenY < centre - CentreBandHalfHeight;
    }
}
