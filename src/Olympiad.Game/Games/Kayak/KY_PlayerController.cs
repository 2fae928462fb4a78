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

    /// <summary>Entry 0 is the boost, every other entry an obstacle kind.</summary>
    public Template[] itemsToSpawn = [];

    public RectTransform? targetSpawnParent;
    public RectTransform? finishLine;
    public RectTransform? water;
    public AudioClip? boostClip;
    public AudioClip? hitClip;

    public readonly List<KY_ItemToRelease> itemToReleaseAt = new(KayakItemPool.ReservedItems);
    public readonly List<KY_ItemToRelease> releasedItems = new(KayakItemPool.ReservedItems);

    private readonly KayakItemPool _pool = new();

    /// <summary>The course covered so far, in UI units.</summary>
    public float distance;

    public KY_GameManager? manager;

    protected override void Start()
    {
        currentSpeed = startSpeed;
        _pool.Prepare(itemsToSpawn, targetSpawnParent);
    }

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

    /// <summary>
    /// An item of template <paramref name="itemNum"/> waits in its lane until the kayak reaches <paramref name="distance"/>;
    /// its picture is made (or reused) as it joins the river, just beyond the far end.
    /// </summary>
    public void InstantiateItem(int itemNum, int itemRow, float distance) =>
        itemToReleaseAt.Add(_pool.Take(itemNum, itemRow, distance));
}
