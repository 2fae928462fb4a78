using Olympiad.Engine;
using Olympiad.Game.Audio;
using Random = Olympiad.Engine.Random;

namespace Olympiad.Game.Games.Penalties;

/// <summary>
/// The ball of one player's shot: where it comes to rest decides the points, and a saved or missed ball is knocked
/// away across the pitch until the next shot brings it back.
/// </summary>
public sealed class FB_Ball : Behaviour
{
    public const string KeeperTag = "FC_GoalKeeper";
    public const string GoalTag = "FC_Goal";
    public const string BonusTag = "FC_SuperGoal";

    /// <summary>Colliders looked at where the ball lands; keeper, mouth, two targets and the ball itself fit.</summary>
    private const int MaxOverlaps = 5;

    public Image? image;
    public CircleCollider2D? col;
    public GameObject? goalParticles;
    public GameObject? goal5Particles;
    public GameObject? blockParticles;
    public AudioClip? golClip;
    public AudioClip? blockClip;
    public AudioClip? dianaClip;

    public bool bloqueada;
    public Vector3 dirDespeje;
    public float speedDespeje;

    private readonly Collider2D[] _overlaps = new Collider2D[MaxOverlaps];

    /// <summary>The points of the shot that has just come to rest here: 0 (saved or wide), 1 (goal) or 5 (target).</summary>
    public int CheckEnd()
    {
        dirDespeje = new Vector3(Random.Range(-1f, 1f), Random.Range(0f, 1f), 0).normalized;
        int found = Overlaps();
        if (AnyTagged(found, KeeperTag))
        {
            return Clear();
        }
        if (AnyTagged(found, BonusTag))
        {
            for (int i = 0; i < found; i++)
            {
                if (_overlaps[i].CompareTag(BonusTag))
                {
                    _overlaps[i].gameObject.SetActive(false);
                }
            }
            return Score(dianaClip, goal5Particles, 5);
        }
        return AnyTagged(found, GoalTag) ? Score(golClip, goalParticles, 1) : Clear();
    }

    private bool AnyTagged(int found, string tag)
    {
        for (int i = 0; i < found; i++)
        {
            if (_overlaps[i].CompareTag(tag))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Back at the spot for a new shot.</summary>
    public void Reset(Vector3 scale)
    {
        image?.gameObject.SetActive(true);
        bloqueada = false;
        transform.localPosition = Vector3.zero;
        transform.localScale = scale;
    }

    protected override void Update()
    {
        if (bloqueada)
        {
            transform.localPosition += dirDespeje * speedDespeje * Time.deltaTime;
        }
    }

    private int Overlaps()
    {
        Array.Clear(_overlaps);
        if (col is null)
        {
            return 0;
        }
        var bounds = col.bounds;
        return Physics2D.OverlapCircleNonAlloc(bounds.center, bounds.extents.x, _overlaps);
    }

    private int Clear()
    {
        AudioManager.Instance?.PlaySound(blockClip, 1f, true);
        speedDespeje = Random.Range(1000, 1500);
        bloqueada = true;
        Burst(blockParticles);
        return 0;
    }

    private int Score(AudioClip? clip, GameObject? particles, int points)
    {
        AudioManager.Instance?.PlaySound(clip, 1f, true);
        image?.gameObject.SetActive(false);
        Burst(particles);
        return points;
    }

    private void Burst(GameObject? particles)
    {
        if (particles is null)
        {
            return;
        }
        particles.transform.position = transform.position;
        // Showing it again restarts it, so each burst plays from the start.
        particles.SetActive(false);
        particles.SetActive(true);
    }
}
