using Olympiad.Engine;
using Olympiad.Game.Audio;

namespace Olympiad.Game.Games.Kayak;

/// <summary>
/// One kayak and its river: the river runs past at the kayak's speed, items join it when the kayak reaches their
/// distance, and a hit slows or a boost speeds the kayak for a short while.
/// </summary>
public sealed partial class KY_PlayerController : Behaviour
{
    public float startSpeed = 250;
    public float slowDownSpeed = 50;
    public float fastSpeed = 500;
    public float recoveryTime = 0.75f;
    public float currentSpeed;
    public float lastTimeHit;
    public bool stop = true;

    /// <summary>The river strip; its children scroll with the water.</summary>
    public RectTransform? itemToMove;

    /// <summary>The kayak, moved across the river by its steering.</summary>
    public RectTransform? kayak;

    /// <summary>Where pending items wait, one per lane, beyond the far end of the river.</summary>
    public RectTransform?[] spawnPositions = new RectTransform?[KayakRiver.LaneCount];

    /// <summary>Entry 0 is the boost, every other entry an obstacle kind.</summary>
    public Template[] itemsToSpawn = [];

    public RectTransform? targetSpawnParent;
    public RectTransform? finishLine;
    public RectTransform? water;
    public AudioClip? boostClip;
    public AudioClip? hitClip;

    public readonly List<KY_ItemToRelease> itemToReleaseAt = [];
    public readonly List<KY_ItemToRelease> releasedItems = [];

    /// <summary>The course covered so far, in UI units.</summary>
    public float distance;

    public KY_GameManager? manager;

    protected override void Start() => currentSpeed = startSpeed;

    protected override void Update()
    {
        if (stop)
        {
            return;
        }
        if (Time.time - lastTimeHit >= recoveryTime)
        {
            currentSpeed = startSpeed;
        }
        distance += currentSpeed * Time.deltaTime;
        ReleaseNext();
        PlaceItems();
        MeetItems();
        if (distance >= KayakRiver.FinishDistance)
        {
            manager?.Win(this);
        }
    }

    /// <summary>The lane the kayak is in now, from where it sits across the river.</summary>
    public int CurrentLane => KayakRiver.NearestLane(kayak?.localPosition.x ?? 0);

    public void Hit()
    {
        currentSpeed = slowDownSpeed;
        lastTimeHit = Time.time;
    }

    public void Boost()
    {
        currentSpeed = fastSpeed;
        lastTimeHit = Time.time;
    }

    /// <summary>A copy of template <paramref name="itemNum"/> waits at its lane's marker until the kayak reaches <paramref name="distance"/>.</summary>
    public void InstantiateItem(int itemNum, int itemRow, float distance)
    {
        var marker = spawnPositions[Math.Clamp(itemRow, 0, spawnPositions.Length - 1)];
        var copy = itemsToSpawn[itemNum].Instantiate(marker);
        itemToReleaseAt.Add(new KY_ItemToRelease { distance = distance, gameObject = copy, isObstacle = itemNum != 0, row = itemRow });
    }
}
