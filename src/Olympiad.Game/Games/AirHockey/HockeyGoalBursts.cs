using Olympiad.Engine;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>
/// The goal bursts, made once and thrown again for each goal: two take turns, so a burst still fading when the next
/// goal comes keeps going. Each hides once its time is up.
/// </summary>
public sealed class HockeyGoalBursts : Behaviour
{
    private const int Kept = 2;

    public Template? m_template;

    private readonly GameObject?[] _bursts = new GameObject?[Kept];
    private readonly ParticleBurst[][] _sparks = new ParticleBurst[Kept][];
    private readonly GameAlarm[] _hide = new GameAlarm[Kept];
    private int _next;

    /// <summary>Throws a burst at <paramref name="position"/>, its first sparks in <paramref name="colour"/>, fanned towards <paramref name="towards"/> degrees.</summary>
    public void Play(Vector3 position, Color colour, float towards, float seconds)
    {
        if (m_template is null)
        {
            return;
        }
        int slot = _next;
        _next = (_next + 1) % Kept;
        if (_bursts[slot] is not { } burst)
        {
            burst = GameObject.Instantiate(m_template, transform);
            _bursts[slot] = burst;
            _sparks[slot] = burst.GetComponentsInChildren<ParticleBurst>();
        }
        burst.SetActive(true);
        burst.transform.position = position;
        var sparks = _sparks[slot];
        for (int i = 0; i < sparks.Length; i++)
        {
            if (i == 0)
            {
                sparks[i].startColor = colour;
            }
            sparks[i].angle = towards;
            sparks[i].Play();
        }
        _hide[slot].Set(seconds);
    }

    protected override void Update()
    {
        for (int i = 0; i < Kept; i++)
        {
            if (_hide[i].Rings())
            {
                _bursts[i]?.SetActive(false);
            }
        }
    }
}
