using Olympiad.Engine;
using Olympiad.Game.Audio;

namespace Olympiad.Game.Games.Kayak;

public sealed partial class KY_PlayerController
{
    private const float WaterTile = 230;

    // One item a frame joins the river, so a pair placed side by side joins on two frames and a frame apart.
    private void ReleaseNext()
    {
        if (itemToReleaseAt.Count == 0 || itemToReleaseAt[0].distance > distance)
        {
            return;
        }
        var item = itemToReleaseAt[0];
        itemToReleaseAt.RemoveAt(0);
        _pool.Show(item, itemsToSpawn, targetSpawnParent);
        releasedItems.Add(item);
    }

    /// <summary>The kayak rocks after a hit, the swing dying away over the recovery time.</summary>
    private void Wobble()
    {
        if (kayak is null)
        {
            return;
        }
        float since = Time.time - lastTimeHit;
        bool rocking = currentSpeed == slowDownSpeed && since < recoveryTime;
        float swing = rocking ? 14f * (1f - since / recoveryTime) * MathF.Sin(since * 40f) : 0f;
        kayak.localEulerAngles = new Vector3(0, 0, swing);
    }

    /// <summary>Items out of sight behind the kayak go back to the pool, the oldest first, as they were released.</summary>
    private void TakeBackPassedItems()
    {
        while (releasedItems.Count > 0 && releasedItems[0].RiverY(distance) < KayakRiver.OutOfSightY)
        {
            _pool.Give(releasedItems[0]);
            releasedItems.RemoveAt(0);
        }
    }

    private void PlaceItems()
    {
        Wobble();
        TakeBackPassedItems();
        foreach (var item in releasedItems)
        {
            if (item.gameObject is { } shown)
            {
                shown.transform.localPosition = new Vector3(KayakRiver.LaneX(item.row), item.RiverY(distance), 0);
            }
        }
        finishLine?.localPosition = new Vector3(0, KayakRiver.KayakY + KayakRiver.FinishDistance - distance, 0);
        water?.localPosition = new Vector3(0, -(distance % WaterTile), 0);
    }

    private void MeetItems()
    {
        int lane = CurrentLane;
        foreach (var item in releasedItems)
        {
            if (item.touched || item.row != lane || MathF.Abs(item.RiverY(distance) - KayakRiver.KayakY) > KayakRiver.ContactReach)
            {
                continue;
            }
            item.touched = true;
            if (item.isObstacle)
            {
                item.gameObject?.GetComponent<KY_Bird>()?.ExplotaPollo();
                // A bumped obstacle fades, so the player sees it has been met.
                if (item.gameObject?.GetComponent<Image>() is { } picture)
                {
                    picture.color = picture.color.WithAlpha(0.45f);
                }
                AudioManager.Instance?.PlaySound(hitClip, 1f, true);
                Hit();
            }
            else
            {
                item.gameObject?.SetActive(false);
                AudioManager.Instance?.PlaySound(boostClip, 1f, true);
                Boost();
            }
        }
    }

    /// <summary>What the kayak sees in <paramref name="lane"/> within <paramref name="reach"/> ahead: the nearest item not yet met.</summary>
    public KY_ItemToRelease? NearestAhead(int lane, float reach)
    {
        KY_ItemToRelease? nearest = null;
        foreach (var item in releasedItems)
        {
            float ahead = item.RiverY(distance) - KayakRiver.KayakY;
            if (item.touched || item.row != lane || ahead < -KayakRiver.ContactReach || ahead > reach)
            {
                continue;
            }
            if (nearest is null || item.RiverY(distance) < nearest.RiverY(distance))
            {
                nearest = item;
            }
        }
        return nearest;
    }
}
